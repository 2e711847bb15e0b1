/*
 * Covers the home window's own behaviour: the settings panel that closes by itself, the way to the
 * shop, and the sound and music switches. The tests press the real buttons in a running game, or
 * set the window's properties directly, and then look at what can be pressed, heard or was
 * signalled.
 */
using Kestrune.Quillory.Look;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Quillory.Tests.Tutorials;
using Solvane.Audio;

namespace Quillory.Tests.Meta;

public sealed class HomeWindowTests
{
    [Fact]
    public void The_settings_go_back_in_by_the_real_clock_after_their_last_opening()
    {
        using var game = Game.AtHome(setup: new GameSetup().WithoutOffers());
        // At half speed a timer on game time would run twice as long, and the panel would still be
        // open at 3 seconds.
        Time.Scale = 0.5f;
        Assert.True(game.Press("SettingsButton").Wait(2.2f).CanPress("MusicToggle"));
        Assert.False(game.Wait(0.8f).CanPress("MusicToggle"));

        // The wait of an opening that was closed by hand must not cut the next one short.
        game.Press("SettingsButton").Wait(1).Press("SettingsButton").Wait(0.5f).Press("SettingsButton");
        // This is 3.3 seconds after the first opening but 1.8 after the last, so a leftover timer
        // would already have closed the panel.
        Assert.True(game.Wait(1.8f).CanPress("MusicToggle"));
    }

    [Fact]
    public void The_shop_opens_from_home_while_a_tutorial_runs()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens, setup: new GameSetup().WithoutOffers().WithoutInterstitials());
        // The running tutorial must be bound before the home window opens, so that the window
        // meets it.
        game.Get<InjectionBinder>().Bind<ITutorialManager>().ToValue(new RunningTutorial());
        game.AskToQuit().Press("HomeButton").WaitFor<HomeWindow>().Settle();
        Assert.True(game.Press("BuyCoinsButton").WaitFor<CoinsPurchaseWindow>().IsOpen<CoinsPurchaseWindow>());
    }

    [Fact]
    public void A_switch_set_to_what_it_shows_says_nothing()
    {
        using var game = Game.AtHome(setup: new GameSetup().WithoutOffers());
        var (home, changes) = (game.Find<HomeWindow>(), new List<SettingsType>());
        game.Get<SettingsChanged>().AddListener((type, _) => changes.Add(type));
        // Empties the record of played sounds, so that earlier ones don't count below.
        game.Speaker.Take();

        (home.SoundsOn, home.MusicOn) = (true, true);
        Assert.Equal((0, false), (changes.Count, game.Frames().Speaker.Played.Contains(SoundClips.Tap)));
        home.MusicOn = false;
        Assert.Contains(SoundClips.Tap, game.Frames().Speaker.Played);
        Assert.Equal([SettingsType.Music], changes);
    }
}
