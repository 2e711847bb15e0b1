namespace Kestrune.Quillory.Tutorials;

/// <summary>A step has completed; this is its name.</summary>
public sealed class TutorialStepCompleted : Signal<string>;
