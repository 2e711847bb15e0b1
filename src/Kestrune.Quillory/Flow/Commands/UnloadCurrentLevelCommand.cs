using Kestrune.Quillory.Levels;

namespace Kestrune.Quillory.Flow;

/// <summary>Removes the area of the level that is shown, if there is one.</summary>
public sealed class UnloadCurrentLevelCommand : Command
{
    [Inject] public PrefabLevelParent LevelParent { get; init; } = null!;

    public override void Execute() => LevelParent.RemoveCurrentLevel();
}
