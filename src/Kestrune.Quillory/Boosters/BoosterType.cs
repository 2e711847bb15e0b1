namespace Kestrune.Quillory.Boosters;

/// <summary>The values are part of the configuration; the names are also those of the tutorial steps.</summary>
public enum BoosterType
{
    None = 0,
    Undo = 1,
    Shuffle = 2,
    AddCards = 3,
    Joker = 4,
    RollRest = 5,
    Wind = 6,
}
