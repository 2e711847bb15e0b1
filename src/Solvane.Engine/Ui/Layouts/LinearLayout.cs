/*
 * Lays children out one after another along an axis. Growing children first take up the spare
 * room, then the node is fitted to the total length and greatest breadth, and a cursor walks the
 * resulting rectangle to place each child. The sharing has to come first, because the lengths it
 * sets go into the sum.
 */
namespace Solvane.Engine.Ui;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LinearLayout(Axis axis, float spacing = 0) : Layout
{
    private readonly int along = (int)axis;
    private readonly Axis across = axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    public float Spacing { get; set => SetMeasured(ref field, value); } = spacing;

    public LinearLayout Spaced(float gap) => this.Configure(layout => layout.Spacing = gap);

    protected override void Arrange(List<Node> items)
    {
        var gaps = Spacing * Math.Max(items.Count - 1, 0);
        ShareSpareRoom(items, gaps);
        var length = gaps + items.Sum(item => item.Size[along]);
        // Stretched children don't count, as their breadth follows the node's; with none left the
        // breadth is 0.
        var breadth = items.Where(item => !item.IsStretchedAlong(across))
            .Select(item => item.Size[(int)across]).DefaultIfEmpty().Max();
        var content = Hold(new Vector2(breadth).WithElement(along, length));

        // Y grows upwards, so a column starts at the top edge and steps down.
        var (cursor, direction) = axis == Axis.Horizontal ? (content.Min.X, 1) : (content.Max.Y, -1);
        foreach (var item in items)
        {
            if (item.IsStretchedAlong(across))
            {
                // Insets the child by the padding before its size is read below.
                item.SizeDelta = item.SizeDelta.WithElement((int)across, -Padding.Total[(int)across]);
            }

            var center = Inside.Center + ((Inside.Size - item.Size) * (Alignment - Anchor.Center));
            Place(item, center.WithElement(along, cursor + (direction * item.Size[along] / 2)));
            cursor += direction * (item.Size[along] + Spacing);
        }
    }

    private void ShareSpareRoom(List<Node> items, float gaps)
    {
        var shares = items.Sum(item => item.Grow);
        // With 300 inside, gaps of 20 and a fixed child of 80, 200 is spare; Grow 1 and 3 get 50
        // and 150.
        var spare = Inside.Size[along] - gaps - items.Where(item => item.Grow == 0).Sum(item => item.Size[along]);
        foreach (var item in items.Where(item => item.Grow > 0))
        {
            item.SetLength(axis, MathF.Floor(Math.Max(spare, 0) * item.Grow / shares));
        }
    }
}
