namespace Kestrune.Quillory.Play;

/// <summary>The points of one match, just before they are added to the score.</summary>
public sealed class MatchScoreAdded : Signal<int>;
