namespace Kestrune.Quillory.Play;

/// <summary>The player is drawing over an open card that would have made a pair.</summary>
public sealed class UndoTutorialStartSignal : Signal;
