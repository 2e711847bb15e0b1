/*
 * Checks how the home screen moves between panels, how its tabs share their highlight, how a plain
 * selection switches and how seldom a resting screen is redrawn. End states are read after Settle
 * or a wait, and the glide after a few frames. The redraw count asks Screen.NeedsRedraw after each
 * frame and draws when asked, so that one request is not counted twice.
 */
using Kestrune.Quillory.Meta;

namespace Quillory.Tests.Meta;

public sealed class CarouselTests
{
    [Fact]
    public void Tabs_and_long_drags_change_the_panel_and_nothing_leads_past_the_ends()
    {
        using var game = Game.AtHome(setup: new GameSetup().WithoutOffers());
        // The swipes build on each other. A drag of 0.29 of the screen's width springs back and
        // one of 0.31 turns the panel; Shop and Achievements are the two ends.
        Assert.Equal(HomePanel.Main, Swipe(0.29f));
        Assert.Equal(HomePanel.Missions, Swipe(0.31f));
        Assert.Equal(HomePanel.Shop, Swipe(0.6f));
        Assert.Equal(HomePanel.Shop, Swipe(0.6f));
        Assert.Equal(HomePanel.Achievements, game.GoTo(HomePanel.Achievements).Panel);
        Assert.Equal(HomePanel.Achievements, Swipe(-0.6f));
        Assert.False(game.CanPress("PlayButton"));

        HomePanel Swipe(float share)
        {
            // The drag runs from minus reach to plus reach, so half the share on either side makes
            // up the full distance.
            var reach = new Vector2(share * Screen.Size.X / 2, 0);
            return game.Drag(-reach, reach).Settle().Panel;
        }
    }

    [Fact]
    public void Two_tabs_share_the_light_during_a_glide_and_one_ends_up_wide()
    {
        using var game = Game.AtHome(setup: new GameSetup().WithoutOffers());
        var (main, checkIn) = (Tab("MainTab"), Tab("CheckInTab"));
        var wide = main.Node.Size.X;

        // Four frames in, the glide is still under way, and what one tab loses in highlight the
        // other must gain.
        game.Press("CheckInTab").Frames(4);
        Assert.InRange(checkIn.NormalizedValue, 0.05f, 0.95f);
        Assert.Equal(1, main.NormalizedValue + checkIn.NormalizedValue, 0.01f);

        game.Wait(1.5f);
        Assert.Equal((0, 1, wide), (main.NormalizedValue, checkIn.NormalizedValue, checkIn.Node.Size.X));
        Assert.True(main.Node.Size.X < wide);

        TransitionalCarouselButton Tab(string name) => game.Find(name).Require<TransitionalCarouselButton>();
    }

    [Fact]
    public void A_selection_shows_its_first_panel_and_then_only_the_chosen_one()
    {
        using var game = Game.Start();
        // The visibility starts out the wrong way round, so the view has to correct all three
        // panels itself.
        Node[] panels = [new Node("First").Hidden(), new("Second"), new("Third")];
        var selection = game.Stage(new WindowSelectionView(panels).With(panels));
        Assert.Equal([true, false, false], panels.Select(panel => panel.Active));

        selection.OpenThirdWindow();
        Assert.Equal([false, false, true], panels.Select(panel => panel.Active));
    }

    [Fact]
    [Trait("Category", "Long")]
    public void At_rest_the_screen_is_drawn_only_for_a_countdown_or_a_rare_flourish()
    {
        using var game = Game.AtHome(level: 4).GoTo(HomePanel.CheckIn).GoTo(HomePanel.Main).Wait(2);
        Assert.Equal(0, RedrawsIn(seconds: 3));

        game.Press("ChestButton").Wait(3);
        // Once the chest is opened its countdown changes every second, hence three redraws in
        // three seconds. Over 30 seconds it accounts for 30, and the flourish may add 10 to 30
        // more.
        Assert.Equal(3, RedrawsIn(seconds: 3));
        Assert.InRange(RedrawsIn(seconds: 30), 40, 60);
        Assert.Equal(0, game.Find("CheckInTab").Find("Alert")!.Angles.Z, 0.001f);

        int RedrawsIn(int seconds)
        {
            // Drawing once first settles any request left over from before the count.
            game.Picture().Dispose();
            return Enumerable.Range(0, seconds * 60).Count(_ => Redraws());
        }

        bool Redraws()
        {
            game.Frames();
            var isWanted = Screen.NeedsRedraw;
            if (isWanted)
            {
                game.Picture().Dispose();
            }

            return isWanted;
        }
    }
}
