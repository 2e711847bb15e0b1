/*
 * Checks a star bar and a sliding panel by letting their animations run for a set time and reading
 * the outcome. Callbacks matter in both: the bar is sent back, and the panel is turned round, from
 * the callback of the movement before. The waits are therefore long enough for both movements
 * together.
 */
using Kestrune.Quillory.Look;
using Solvane.Ui;

namespace Quillory.Tests.Ui;

public sealed class ProgressAndSlideTests
{
    [Fact]
    public void A_bar_lights_the_stars_that_it_passes_and_leaves_them_lit()
    {
        using var game = Game.Start();
        var bar = game.Stage(Kit.StarBar(0, 0.5f, 1));
        int LitStars() => bar.Node.FindAll<Image>().Count(image => image.Sprite == Art.Star);
        Assert.Equal(0, LitStars());

        bar.UpdateProgress(0.6f);
        game.Wait(0.7f);
        // At 0.6 the bar has passed the stars at 0 and 0.5, but not the one at 1.
        Assert.Equal(2, LitStars());

        bar.UpdateProgress(1, () => bar.UpdateProgress(0.1f));
        game.Wait(1.5f);
        Assert.Equal(3, LitStars());
        Assert.Equal(58, bar.Node.FindAll<Image>().Single(it => it.Sprite == Art.GoldBarFill).Node.Size.X, 0.1f);
    }

    /// <summary>
    /// The panel is 400 by 100 and the extra slide 20. To the right it goes out to 400 + 20 = 420
    /// and comes back to -20, so the extra applies at both ends; downwards the figures are -120 and
    /// 20. A panel that starts out has its resting place there, so the large distance falls on the
    /// way in.
    /// </summary>
    [Theory]
    [InlineData(SlidingDirection.Right, false, 420, 0, -20, 0)]
    [InlineData(SlidingDirection.Downside, false, 0, -120, 0, 20)]
    [InlineData(SlidingDirection.Upside, true, 0, 20, 0, -120)]
    public void A_panel_slides_by_its_own_size_and_a_little_beyond(
        SlidingDirection direction, bool startsOut, float outX, float outY, float inX, float inY)
    {
        using var game = Game.Start();
        var panel = new SlideOutRectangle(direction, startsOut) { AdditionalSlideValue = 20 };
        game.Stage(panel.Sized(400, 100));
        List<Vector2> stops = [];

        panel.SetSliderState(true, () =>
        {
            stops.Add(panel.Node.Position);
            panel.SetSliderState(false, () => stops.Add(panel.Node.Position));
        });
        game.Wait(2.2f);

        Assert.Equal([new(outX, outY), new(inX, inY)], stops);
    }

    /// <summary>
    /// The panel that starts out has no way to go first, which makes its time one second shorter.
    /// </summary>
    [Theory]
    [InlineData(false, 3.5f)]
    [InlineData(true, 2.5f)]
    public void A_toggled_panel_stays_for_a_while_once_it_is_out(bool startsOut, float seconds)
    {
        using var game = Game.Start();
        var panel = game.Stage(new SlideOutRectangle(SlidingDirection.Left, startsOut).Sized(100));

        panel.ToggleSlider();
        // The two checks lie 0.1 before and 0.1 after the expected moment, so the panel must go in
        // within that span.
        game.Wait(seconds - 0.1f);
        Assert.True(panel.IsCurrentlyOut);
        game.Wait(0.2f);
        Assert.False(panel.IsCurrentlyOut);
    }
}
