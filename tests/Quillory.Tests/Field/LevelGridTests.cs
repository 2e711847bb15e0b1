/*
 * Checks how stacks and ropes are placed on the mat at different window widths. The Table helper
 * builds an area of columns and rows, deals piles into it and gives access to the stacks, whose
 * rectangles on the canvas are then measured. Stack ids count the cells row by row from the top
 * left, and y grows upwards.
 */
using Kestrune.Quillory.Field;
using SkiaSharp;

namespace Quillory.Tests.Field;

public sealed class LevelGridTests
{
    [Theory]
    [InlineData(444)]
    [InlineData(540)]
    [InlineData(720)]
    public void Every_area_fills_the_mat_between_the_display_and_the_deck_and_stays_inside(int windowWidth)
    {
        using var game = Game.Start(new GameSetup { WindowSize = new SKSizeI(windowWidth, 960) });
        // The mat is at most 1424 wide and centred, with at least 20 left free on each side. A
        // canvas 1624 wide, for example, leaves 100.
        var besideTheMat = Math.Max(20, (Screen.Rect.Size.X - 1424) / 2);
        var room = new Insets(besideTheMat, 439, besideTheMat, 759).Shrink(Screen.Rect);
        foreach (var (columns, rows) in from c in Enumerable.Range(3, 4) from r in Enumerable.Range(2, 4) select (c, r))
        {
            var table = new Table(game, columns, rows).Deal(Enumerable.Repeat("2s", columns * rows));
            var (first, last) = (table.Stacks[0].Node.WorldRect, table.Stacks[^1].Node.WorldRect);
            // The first stack is at the top left and the last at the bottom right, so the lower y
            // comes from the last one and the upper y from the first.
            var field = new Rect(first.Min with { Y = last.Min.Y }, last.Max with { Y = first.Max.Y });
            var filled = field.Size / room.Size;

            Assert.True(room.Contains(field.Min) && room.Contains(field.Max), $"{columns}x{rows} spans {field}");
            // One filled direction is enough, and an area whose stacks are already wider than a
            // card's own size passes as well.
            Assert.True(
                filled.X > 0.98f || filled.Y > 0.98f || first.Size.X > CardView.Size.X, $"{columns}x{rows} is small");
            // A hit on a top card must find its own stack, so no neighbour may cover it.
            Assert.All(table.Stacks, stack => Assert.Same(stack.Node, HitTest.At(stack.Peek()!.Node.Position)));
            // The old table has to go, or its stacks would still lie under the next one and could
            // be hit.
            table.Node.Destroy();
        }
    }

    /// <summary>
    /// The side grows evenly between the two limits: 582 is halfway from 444 to 720, and 200
    /// halfway from 100 to 300.
    /// </summary>
    [Theory]
    [InlineData(444, 100)]
    [InlineData(582, 200)]
    [InlineData(720, 300)]
    public void A_rectangle_grows_with_the_width_of_the_canvas(int windowWidth, float side)
    {
        using var game = Game.Start(new GameSetup { WindowSize = new SKSizeI(windowWidth, 960) });
        var adapter = game.Stage(new RectScaleAdapter(new Vector2(100), new Vector2(300)));
        Assert.Equal(side, adapter.Node.Size.Y, tolerance: 1);
    }

    [Fact]
    public void A_stack_beyond_the_grid_is_an_error_and_a_rope_beyond_it_is_skipped()
    {
        using var game = Game.Start();
        var grid = new Table(game, 4, 5).Grid;

        // Twenty cells have ids 0 to 19, so 20 is the first without a place.
        var error = Assert.Throws<InvalidOperationException>(() => grid.InsertStackInstance(20, new Node()));
        var ropes = grid.SetRopeLocks(
            [new() { RopeStart = 3, RopeEnd = 25 }, new() { RopeStart = 1, RopeEnd = 9 }], RopeLockView.Template);

        Assert.Equal(
            "Not enough space in Area_4x5's grid to place stack with 20 id! There are only 20 cells available.",
            error.Message);
        // Cells 1 and 9 are both in column 1 of four columns, two rows apart, so that rope is
        // vertical. The rope to 25 gets no view, and no exception.
        Assert.True(ropes is [{ EndStackID: 9, IsVertical: true }]);
    }
}
