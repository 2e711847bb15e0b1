namespace Kestrune.Quillory.Play;

/// <summary>The player is drawing over an open card that would have made a pair.</summary>
public sealed class UndoTutorialStartSignal : Signal;

/// <summary>A card was drawn; this is what the analytics want to know of it.</summary>
public sealed class DeckCardDrawn : Signal<DrawReport>;

/// <summary>A draw in its setting.</summary>
/// <param name="MovesInRow">The draws between the last match and this one.</param>
/// <param name="LevelNumber">The level that is being played.</param>
/// <param name="HasPair">Whether there is a pair to play after the draw.</param>
/// <param name="HadPair">Whether there was one after the move before it.</param>
public sealed record DrawReport(int MovesInRow, int LevelNumber, bool HasPair, bool HadPair);
