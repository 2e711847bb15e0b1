namespace Kestrune.Quillory.Levels;

/// <summary>Resolves a level number. Every call builds a new <see cref="Level"/>.</summary>
public interface ILevelBuilder
{
    Level GetLevelByNumber(int levelNumber);
}
