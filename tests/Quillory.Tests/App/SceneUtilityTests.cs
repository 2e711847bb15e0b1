/*
 * Tries out components and touch helpers on a single node in an otherwise empty game. Every test
 * gets its own game and a fresh 200 by 200 node under the persistent scene, attaches what it
 * needs, lets game time pass and reads the node back. The game field must stay above the node
 * field: initializers run in textual order, and the node is added to a scene that the game sets
 * up.
 */
using Solvane.App;

namespace Quillory.Tests.App;

public sealed class SceneUtilityTests : IDisposable
{
    private readonly Game game = Game.Empty();
    private readonly Node node = SceneManager.Persistent.AddChild("Subject");

    public SceneUtilityTests() => node.Size = new Vector2(200);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bump_started_twice_pulses_once_and_rests_at_scale_one()
    {
        node.Add(new Bump()).Enabled = true;
        game.Wait(0.7f);
        Assert.Equal(1.1f, node.Scale.X, 0.01f);
        // Adding the component and enabling it again must leave one tween; two would both drive
        // the scale.
        Assert.Single(node.Tweens());

        node.Active = false;
        game.Frames(5);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void A_switcher_flips_its_group_and_notes_the_choice()
    {
        var group = SceneManager.Persistent.AddChild("Group");
        node.Add(new Button());
        node.Add(new EnableSwitcher("Hud", [group]));
        game.Frames().Tap(node);
        // The choice is stored under "Switcher" plus the name given to the switcher.
        Assert.Equal((false, "False"), (group.Active, Preferences.GetString("SwitcherHud")));
        game.Tap(node);
        Assert.Equal((true, "True"), (group.Active, Preferences.GetString("SwitcherHud")));
    }

    [Fact]
    public void The_safe_area_keeps_its_top_and_gives_up_at_most_forty_pixels_at_the_bottom()
    {
        Screen.CoveredEdges = new Insets(0, 96, 0, 60);
        node.Add(new SafeAreaScaler());
        // Of the 60 pixels covered at the bottom only 40 are given up, on a height of 960. The 96
        // at the top count in full: 1 - 96 / 960 = 0.9.
        Assert.Equal(40 / 960f, node.AnchorMin.Y, 0.0001f);
        Assert.Equal(0.9f, node.AnchorMax.Y, 0.0001f);
    }

    [Fact]
    public void A_wanderer_drifts_within_its_amplitude_about_wherever_it_is_put()
    {
        var wanderer = node.Add(new WanderAround { TranslateAmplitude = new Vector2(10), TimeScale = 1 });
        wanderer.StartWandering();
        game.Wait(1);
        // The node is moved in the middle of its drift; the wanderer has to take the new place as
        // its centre instead of pulling the node back.
        node.LocalPosition = new Vector2(500, 0);
        List<float> places = [.. Enumerable.Range(0, 200).Select(_ => game.Frames().Find("Subject").LocalPosition.X)];
        // An amplitude of 10 either way spans 20 at most, and the lower bound proves that the node
        // still moves.
        Assert.InRange(places.Max() - places.Min(), 1, 20);
        Assert.InRange(wanderer.OriginalPosition.X, 490, 510);
    }

    [Fact]
    public void Rays_find_colliders_nearest_first_and_only_on_their_layers()
    {
        var behind = node.AddChild("Behind");
        behind.Size = new Vector2(400);
        behind.Add(new Collider(depth: 5));
        behind.MoveToLayer("Scenery");
        node.Add(new Collider());
        var middle = Vector2.Zero.ToScreenPoint();
        // The larger node is 400 wide around zero, so its edge is at 200 and this point misses it
        // by 0.2. No rectangle contains it, but the touch search still reaches that node and also
        // counts its parent's collider.
        var justOutside = new Vector2(200.2f, 0).ToScreenPoint();

        Assert.Equal([node, behind], TouchUtils.GetSortedTouchedList(middle));
        Assert.Equal(new Vector3(0, 0, 5), TouchUtils.HitPoint(middle, 1 << RayTest.LayerOf("Scenery")));
        Assert.Null(justOutside.ScreenPointToRectPoint());
        Assert.Equal(2, TouchUtils.GetTouchedComponentsInParent<Collider>(justOutside).Count);
    }

    [Fact]
    public void The_interface_is_searched_through_what_covers_it()
    {
        var cover = node.AddChild("Cover");
        cover.Size = node.Size;
        Button[] buttons = [cover.Add(new Button()), node.Add(new Button())];
        Assert.Equal(buttons, TouchUtils.GetComponentsInUi<Button>(Vector2.Zero.ToScreenPoint()));
    }

    [Fact]
    public void Timed_calls_come_when_due_and_periodic_ones_end_with_their_node()
    {
        var (ticks, calls) = (0, 0);
        node.Add(new Button()).ExecutePeriodically(1, () => ticks++);
        new Action(() => calls++).CallWithDelay(2000);
        game.Wait(1.5f);
        // The periodic action runs at once and again after one second; the delayed call, due after
        // 2000 ms, is still to come.
        Assert.Equal((2, 0), (ticks, calls));

        SceneManager.Persistent.CleanUpChildren();
        game.Wait(2);
        // Removing the node stops the ticks, while the delayed call belongs to no node and still
        // comes.
        Assert.Equal((2, 1), (ticks, calls));
    }
}
