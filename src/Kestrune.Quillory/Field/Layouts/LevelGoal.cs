namespace Kestrune.Quillory.Field;

/// <summary>How many goal cards a level asks the player to clear.</summary>
public sealed record LevelGoal(int CardsAmount = 0);
