/*
 * Measures the whole grid, passes that size to Hold, then sizes and places each child by its
 * index, counting from the top left corner.
 */
namespace Solvane.Engine.Ui;

/// <summary>Gives every child a cell of one size, row by row from the upper left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing = default) : Layout
{
    public int Columns { get; set => SetMeasured(ref field, value); } = columns;

    public Vector2 CellSize { get; set => SetMeasured(ref field, value); } = cellSize;

    public Vector2 Spacing { get; set => SetMeasured(ref field, value); } = spacing;

    protected override void Arrange(List<Node> items)
    {
        var perRow = Math.Max(Columns, 1);
        // Rounds the rows up: 7 items in 3 columns take (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(Math.Min(items.Count, perRow), (items.Count + perRow - 1) / perRow);
        var pitch = CellSize + Spacing;
        // No spacing follows the last cell; with no items the difference would be negative, hence
        // the floor of zero.
        var topLeft = Hold(Vector2.Max((cells * pitch) - Spacing, Vector2.Zero)).At(Anchor.TopLeft);
        foreach (var (index, item) in items.Index())
        {
            var (row, column) = Math.DivRem(index, perRow);
            item.Size = CellSize;
            // Aims at the cell's centre; y points up, so lower rows need a negative offset.
            Place(item, topLeft + (((new Vector2(column, row) * pitch) + (CellSize / 2)) * new Vector2(1, -1)));
        }
    }
}
