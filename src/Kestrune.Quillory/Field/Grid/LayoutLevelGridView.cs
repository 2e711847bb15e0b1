/*
 * Maps a stack id straight to a cell index and hangs stack and rope views on those cells. OnCreate
 * has to build the cells first, since both placing methods index into the list it fills. A stack
 * beyond the grid is an error, while a rope beyond it is left out.
 */
namespace Kestrune.Quillory.Field;

/// <summary>
/// Columns by rows of cells, counted row by row from the upper left, in the grid layout of the same node.
/// </summary>
public sealed class LayoutLevelGridView(int xSize = 4, int ySize = 5) : LevelGridView
{
    private readonly List<Node> stacksCells = [];

    public int Capacity => xSize * ySize;

    public (int X, int Y) GridSize => (xSize, ySize);

    /// <summary>
    /// Worked out from the cell height at each use, so a cell size changed later does not rescale
    /// views already placed.
    /// </summary>
    private float StackScale => Node.Require<GridLayout>().CellSize.Y / CardStackView.Size.Y;

    public override bool InsertStackInstance(int stackId, ISceneObject instance)
    {
        // Ids start at zero: a grid of 4 by 5 takes 0 to 19 and refuses 20.
        if (stackId >= Capacity)
        {
            throw new InvalidOperationException(
                $"Not enough space in {Node.Name}'s grid to place stack with {stackId} id! "
                + $"There are only {Capacity} cells available.");
        }

        instance.AddTo(stacksCells[stackId]).Scaled(StackScale);
        return true;
    }

    public override List<RopeLockView> SetRopeLocks(
        IEnumerable<RopeLock> ropes, Template<RopeLockView> ropeViewTemplate) =>
    [
        .. ropes
            .Where(rope => rope.RopeStart < Capacity && rope.RopeEnd < Capacity)
            .Select(rope => Lay(rope, ropeViewTemplate)),
    ];

    protected override void OnCreate()
    {
        Node.Require<GridLayout>().Columns = xSize;
        while (stacksCells.Count < Capacity)
        {
            stacksCells.Add(new Node("EmptyGridCell").AddTo(this));
        }
    }

    private RopeLockView Lay(RopeLock rope, Template<RopeLockView> template)
    {
        var (start, end) = (stacksCells[rope.RopeStart], stacksCells[rope.RopeEnd]);
        var view = template.Build().OutOfLayout().Scaled(StackScale).AddTo(this);
        // The rope gets its start cell's position and the offset from there to the end cell.
        view.Init(rope, start.Position, end.AnchoredPosition - start.AnchoredPosition);
        return view;
    }
}
