/*
 * Gives all children one common scale, at most 1, taken from the largest width and height among
 * them, and aligns each on its own.
 */
namespace Solvane.Engine.Ui;

/// <summary>Scales its children down, evenly, until they fit inside the node.</summary>
public sealed class ShrinkingLayout : Layout
{
    protected override void Arrange(List<Node> items)
    {
        // Starting from one keeps the division below from meeting zero.
        var content = items.Aggregate(Vector2.One, (size, item) => Vector2.Max(size, item.Size));
        Node.FitTo(content + Padding.Total);
        var room = Inside.Size / content;
        var scale = Math.Clamp(Math.Min(room.X, room.Y), 0, 1);
        foreach (var item in items)
        {
            item.Scale = new Vector2(scale);
            Place(item, Inside.Center + ((Inside.Size - (item.Size * scale)) * (Alignment - Anchor.Center)));
        }
    }
}
