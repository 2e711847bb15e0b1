/*
 * Checks layout, text fitting, reparenting, drawing and redraw requests on an otherwise empty
 * canvas. Tests put nodes under the persistent root and then read either their computed placement
 * or the pixels of a picture. Positions are in canvas units with the origin in the centre and y
 * pointing up, while pixels count from the top left. The pictures are 540 by 960 pixels for 1512
 * by 2688 units, so one pixel is 2.8 units.
 */
using SkiaSharp;
using static Solvane.Engine.Ui.Containers;

namespace Quillory.Tests.Engine;

public sealed class CanvasTests : IDisposable
{
    private static readonly TextStyle Style = new(100, SKColors.White);

    private readonly Game game = Game.Empty();

    [Fact]
    public void A_column_fits_its_items_and_closes_the_gap_of_a_hidden_one()
    {
        // The width is the widest fixed item plus padding, 100 + 2 * 20 = 140. The height is 40 +
        // 10 + 60 + 2 * 20 = 150.
        var column = Column(Group().Sized(100, 40).As(out var top), Group().FullWidth().High(60).As(out var bottom))
            .Spaced(10).Padded(20).AddTo(SceneManager.Persistent).Node;
        Assert.Equal(new Vector2(140, 150), column.Size);
        // The column reaches from 75 down to -75. Below 20 of padding, 40 of the top item and 10
        // of gap, the bottom item begins at 5 and ends at -55.
        Assert.Equal(new Rect(new(-50, -55), new(50, 5)), bottom.WorldRect);

        // The gap has to go with the hidden item: if it stayed, the remaining one would sit 5
        // units off the centre. No frame is run before the position is read.
        top.Active = false;
        Assert.Equal(Vector2.Zero, bottom.Position);
    }

    [Fact]
    public void Wrapped_text_in_the_spare_room_of_a_row_makes_the_row_taller()
    {
        var text = new Label(Style, "one two three four").Wrapped().Growing();
        var row = Row(Gap(100), text).Wide(560).AddTo(SceneManager.Persistent);
        // The label gets 560 - 100 = 460 units and keeps its full size of 100. The row is then
        // three lines high, at about 122 units each.
        Assert.Equal((460, 100, 3), (text.Node.Size.X, text.FittedSize, MathF.Round(row.Node.Size.Y / 122)));
    }

    [Fact]
    public void Text_shrinks_until_all_of_it_is_inside_its_node()
    {
        Screen.Backdrop = SKColors.Black;
        new Label(Style, "Donaudampfschiff Ёлка").Sized(280, 56).AddTo(SceneManager.Persistent);
        using var screen = Picture();
        // The remainder by 540 turns a pixel's index into its column. The node is 280 / 2.8 = 100
        // pixels wide around column 270, so the text must lie between 220 and 320 and nearly fill
        // that range.
        var lit = screen.Pixels.Index().Where(pixel => pixel.Item != SKColors.Black).Select(pixel => pixel.Index % 540);
        Assert.InRange(lit.Min(), 219, 230);
        Assert.InRange(lit.Max(), 310, 321);
    }

    [Fact]
    public void Reparenting_keeps_the_world_or_the_local_placement()
    {
        var other = Group().At(300, 200).Scaled(0.5f).Rotated(90).AddTo(SceneManager.Persistent);
        var (world, local) = (Group().At(40, 0), Group().At(40, 0));
        SceneManager.Persistent.With(world, local);
        world.SetParent(other, Keep.World);
        local.SetParent(other);
        // The world placement is unchanged, so the node's own angle becomes -90 to cancel the
        // parent's 90.
        Assert.Equal((new(40, 0), Vector2.One, -90f), (Vector2.Round(world.Position), world.WorldScale, world.Angles.Z));
        // The local offset (40, 0) is halved to 20 and turned by 90 degrees to point up, which
        // gives (300, 200 + 20).
        Assert.Equal(new Vector2(300, 220), Vector2.Round(local.Position));
    }

    [Fact]
    public void Opacity_multiplies_down_a_tree_that_is_clipped_and_a_raised_node_lies_on_top()
    {
        // Lime comes first in the tree and would be covered by the black fill if it were not
        // raised.
        SceneManager.Persistent.With(
            new Fill(SKColors.Lime).Sized(50).Raised(1),
            new Fill(SKColors.Black).Stretched(),
            Group(new Fill(SKColors.Red).Sized(2000).Faded(0.5f)).Sized(280).Faded(0.5f).Clipped());
        using var screen = Picture();
        Assert.Equal(SKColors.Lime, screen.GetPixel(270, 480));
        // Two opacities of one half leave a quarter of the red, 255 / 4 = 63.75. The clip ends 50
        // pixels from the centre, so column 310 is inside it and column 330 is not, though the red
        // fill is far larger.
        Assert.InRange(screen.GetPixel(310, 480).Red, 62, 65);
        Assert.Equal(SKColors.Black, screen.GetPixel(330, 480));
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_new_picture()
    {
        var (shown, hidden) = (new Label(Style, "a"), new Label(Style).Hidden());
        SceneManager.Persistent.With(shown, hidden);
        // Drawing once settles the request that adding the labels made, so what follows is judged
        // alone.
        Picture().Dispose();
        (shown.Text, hidden.Text) = ("a", "b");
        game.Wait(1);
        Assert.False(Screen.NeedsRedraw);

        shown.Text = "b";
        Assert.True(Screen.NeedsRedraw);
    }

    /// <summary>
    /// The height is fixed at 2688 units and the width follows the window: 540 / 960 * 2688 = 1512.
    /// A window of 200 by 960 would give 560 and is held at 1242; one of 1920 by 1080 would give
    /// about 4779 and is held at 2016.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1512)]
    [InlineData(200, 960, 1242)]
    [InlineData(1920, 1080, 2016)]
    public void The_canvas_takes_the_window_shape_within_its_limits(int width, int height, float units)
    {
        game.Setup = game.Setup with { WindowSize = new SKSizeI(width, height) };
        game.Relaunch();
        Assert.Equal(new Vector2(units, 2688), Screen.Size);
    }

    [Fact]
    public void Every_picture_of_the_content_can_be_drawn() => Assert.All(Sprite.All, sprite =>
    {
        // Something must be left between the borders, or there is no middle to stretch.
        Assert.True(sprite.Size.X > sprite.Borders.Total.X && sprite.Size.Y > sprite.Borders.Total.Y);
        using var pixels = SKBitmap.FromImage(SpriteCache.Rasterize(sprite, new SKSizeI(24, 24)).Image);
        Assert.Contains(pixels.Pixels, pixel => pixel.Alpha > 0);
    });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Runs a frame first, so that pending changes are in the picture. The caller owns the bitmap
    /// and disposes it.
    /// </summary>
    private SKBitmap Picture()
    {
        using var picture = game.Frames().Picture();
        return SKBitmap.FromImage(picture);
    }
}
