/*
 * Checks that taps, drags and the wheel reach a button or a list as they would for a player. The
 * shared button counts its clicks and is placed by each test under the parent it needs. It is 400
 * units in size, so around the centre it reaches 200 units each way.
 */
using static Solvane.Engine.Ui.Containers;

namespace Quillory.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private readonly Game game = Game.Empty();
    private readonly Button button;
    private int clicks;

    public PointerTests() => button = new Button(() => clicks++).Sized(400);

    /// <summary>
    /// Each name picks an arm of the switch below, where "off screen" is the default arm.
    /// </summary>
    public static TheoryData<string> Obstacles => ["covered", "clipped", "hidden", "inert", "off screen"];

    [Fact]
    public void Two_instant_clicks_within_one_frame_both_arrive_also_screen_wide()
    {
        var taps = 0;
        PointerInput.Tapped.AddListener(_ => taps++);
        // The tap at 600 misses the button but is still heard by the screen-wide signal, hence 2
        // clicks and 3 taps.
        game.DoubleTap(button.AddTo(SceneManager.Persistent)).TapAt(new Vector2(600, 0));
        Assert.Equal((2, 3), (clicks, taps));
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_button_that_a_player_cannot_reach_takes_no_click(string obstacle)
    {
        var parent = Group(button).AddTo(SceneManager.Persistent);
        // The clipped parent is moved by 100 and the button back by -100, so the button stays in
        // the centre while the visible strip does not include that point. At 800 the button's
        // centre is beyond the canvas edge, 1512 / 2 = 756.
        _ = obstacle switch
        {
            "covered" => parent.With(Group().Sized(100).Blocking()),
            "clipped" => parent.Sized(10).At(100, 0).Clipped().With(button.At(-100, 0)),
            "hidden" => parent.Hidden(),
            "inert" => parent.Configure(node => node.Interactable = false),
            _ => parent.At(800, 0),
        };
        game.TapAt(button.Node.Position);
        Assert.Equal(0, clicks);
        // A raw tap just hits nothing, whereas the helper that taps a given button refuses with an
        // exception.
        Assert.Throws<PlayException>(() => game.Tap(button));
    }

    [Fact]
    public void A_press_that_leaves_the_button_is_no_click()
    {
        button.AddTo(SceneManager.Persistent);
        game.Hover(button);
        Assert.Equal(ButtonState.Hovered, button.State);
        // The press begins on the button and is let go at 500, well past its edge at 200.
        game.Drag(Vector2.Zero, new Vector2(500, 0));
        Assert.Equal((0, ButtonState.Normal), (clicks, button.State));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_presses_nothing()
    {
        // The content is 400 + 2600 = 3000 high in a view of 1000, so the offset can go from 0 to
        // 2000.
        var list = new ScrollList(Column(button, Gap(2600))).Sized(600, 1000).AddTo(SceneManager.Persistent);
        game.Frames().Drag(button.Node.Position, button.Node.Position + new Vector2(0, 150)).Wait(2);
        Assert.Equal(0, clicks);
        // The list follows the drag for its 150 units and may glide further after the release.
        Assert.InRange(list.Offset, 150, 600);

        game.TurnWheel(Vector2.Zero, -30).Wait(0.2f);
        Assert.Equal(2000, list.Offset);
        game.TurnWheel(Vector2.Zero, 1).Wait(2);
        Assert.InRange(list.Offset, 1600, 1900);
        list.ScrollTo(button);
        // The button can be tapped once the list has scrolled back to it, and this is the one
        // click counted.
        game.Tap(button);
        Assert.Equal((0, 1), (list.Offset, clicks));
    }

    public void Dispose() => game.Dispose();
}
