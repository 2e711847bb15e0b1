/*
 * Tests the animations that bring windows in and out, mostly by interrupting them. WindowStage
 * supplies the window system and counts the clicks that reach the button beneath. The theory runs
 * one scenario over the faders in Faders, the cloud tests add a CloudsTransition to the persistent
 * scene, and the last test covers Punch on a bare node.
 */
using Solvane.Ui;

namespace Quillory.Tests.Ui;

public sealed class FaderTests
{
    private static readonly Vector2 Home = new(50, 70);

    /// <summary>
    /// Functions rather than instances, so that each window gets a fader of its own with no state
    /// from another case.
    /// </summary>
    private static readonly Dictionary<string, Func<UiFader>> Faders = new()
    {
        ["below"] = () => new BottomUpFader { Delta = 300 },
        ["above"] = () => new BottomUpFader { Delta = 300, Invert = true },
        ["left"] = () => new RightLeftFader { Delta = 300 },
        ["bump"] = () => new BumpCrossFader(),
        ["no clouds"] = () => new CloudsFader(),
    };

    /// <summary>
    /// The numbers are the offset from Home and the scale at the first moment. The last row has no
    /// clouds in the scene, so the window simply starts in its place.
    /// </summary>
    [Theory]
    [InlineData("below", 0, -300, 1)]
    [InlineData("above", 0, 300, 1)]
    [InlineData("left", -300, 0, 1)]
    [InlineData("bump", 0, 0, 0.8f)]
    [InlineData("no clouds", 0, 0, 1)]
    public void A_window_comes_to_rest_at_its_own_place_and_size_however_it_is_interrupted(
        string fader, float fromX, float fromY, float fromScale)
    {
        using var stage = new WindowStage();
        var window = stage.Open(() => new Dialog().At(Home.X, Home.Y).Having(Faders[fader]()));
        // Read before any frame has passed, so this is the start of the animation.
        Assert.Equal((Home + new Vector2(fromX, fromY), fromScale), (window.Node.Position, window.Node.Scale.X));

        stage.Game.Frames(3);
        window.Hide();
        stage.Game.Settle();
        Assert.False(window.Node.Active);

        window.Show();
        stage.Game.Settle();
        window.Hide();
        // One frame leaves the window barely on its way out. If showing it took that position,
        // size or opacity as its resting state, the final check would be off.
        stage.Game.Frames(1);
        window.Show();
        stage.Game.Settle();
        Assert.Equal(
            (true, true, Home, Vector2.One, 1),
            (window.IsOpen, window.Node.Active, window.Node.Position, window.Node.Scale, window.Node.Opacity));
    }

    [Fact]
    public void Clouds_hide_the_screen_and_hold_its_input_for_a_second_of_real_time()
    {
        using var stage = new WindowStage();
        var clouds = new CloudsTransition().Stretched().AddTo(SceneManager.Persistent);
        // With game time stopped, the clouds can move on only by real time.
        Time.Scale = 0;

        var window = stage.Open(() => new Dialog().Having(new CloudsFader()));
        // After 0.9 of the second the window is not yet active and the tap has not got through;
        // the last 0.1 opens it.
        stage.Game.TapAt(default).Wait(0.9f);
        Assert.Equal((false, 1, 0), (window.Node.Active, clouds.Cover, stage.ClicksBeneath));
        stage.Game.Wait(0.1f);
        Assert.Equal((true, false), (window.IsOpen, clouds.IsCovering));

        stage.Game.Settle().Press("CloseButton").Wait(0.9f);
        // Closing mirrors opening: the window lives on until the clouds cover it.
        Assert.Equal((false, 1), (window.IsDestroyed, clouds.Cover));
        stage.Game.Settle();
        Assert.Equal((true, 0), (window.IsDestroyed, clouds.Cover));
    }

    [Fact]
    public void Clouds_part_even_if_their_window_is_destroyed_meanwhile()
    {
        using var stage = new WindowStage();
        var clouds = new CloudsTransition().Stretched().AddTo(SceneManager.Persistent);
        // Destroyed right after opening, while the clouds are still due to cover the screen; they
        // must part and let the next tap through.
        stage.Open(() => new Dialog().Having(new CloudsFader())).Node.Destroy();

        stage.Game.Settle().TapAt(default);
        Assert.Equal((0, 1), (clouds.Cover, stage.ClicksBeneath));
    }

    [Fact]
    public void Punches_do_not_pile_up()
    {
        using var game = Game.Empty();
        var node = new Node().AddTo(SceneManager.Root);
        node.Punch(1, 0.2f, 0.5f);
        game.Wait(0.1f);
        Assert.True(node.Scale.X > 1);

        // The node is larger than 1 at this moment. Were that size taken as the base of the second
        // punch, it would come to rest above 1.
        node.Punch(1, 0.2f, 0.5f);
        game.Settle();
        Assert.Equal(1, node.Scale.X, precision: 4);
    }
}
