namespace Kestrune.Quillory.Field;

/// <summary>The cells of a field. A stack's id is the index of its cell.</summary>
public abstract class LevelGridView : Component
{
    /// <summary>Puts a stack view into its cell, scaled to fit.</summary>
    public abstract bool InsertStackInstance(int stackId, ISceneObject instance);

    /// <summary>Lays out the ropes, unbound; one with an end beyond the cells is skipped.</summary>
    public abstract List<RopeLockView> SetRopeLocks(
        IEnumerable<RopeLock> ropes, Template<RopeLockView> ropeViewTemplate);
}
