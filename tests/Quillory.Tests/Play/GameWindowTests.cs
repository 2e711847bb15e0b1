/*
 * Checks what the player sees around the field during a level: the star bar, the sliding settings
 * panel, the ways to leave, and the coins that fly on a reward. Each test drives the real window
 * by presses and by game time, then reads the views. The waits matter, since panel and coins
 * follow timers and an assertion made too early or too late would prove nothing.
 */
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Solvane.Audio;
using Solvane.Economy;

namespace Quillory.Tests.Play;

public sealed class GameWindowTests
{
    [Fact]
    public void The_bar_reaches_a_star_just_when_it_is_earned_and_gives_it_up_on_an_undo()
    {
        // Three pairs make one star at 30 points and two at 60.
        using var game = Game.AtLevel(new Preset("7h 9s | 7d 9c | Ks | Ks"));
        var view = game.Find<ScoreView>();
        game.Match(0, 1).Match(0, 1).Wait(2);
        // Progress follows the score as a share of 100 here: 60 points give 0.6 and 30 give 0.3.
        // Rounding removes the float's error.
        Assert.Equal((60, 2, 0.6), (view.Score, view.Stars, Math.Round(view.Progress, 3)));

        game.Get<PlayerActionsStack>().Undo(1).Forget();
        game.Wait(2);
        Assert.Equal((30, 1, 0.3), (view.Score, view.Stars, Math.Round(view.Progress, 3)));
    }

    [Fact]
    public void The_settings_slide_out_switch_the_sound_and_go_back_in()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens);
        Assert.False(game.CanPress("MusicToggle"));
        // The toggle can be pressed only while the panel is out, so the test waits a second for
        // the slide.
        game.Press("SettingsButton").Wait(1).Press("MusicToggle");
        Assert.Equal((true, false), (game.Get<ISounds>().SoundsEnabled, game.Get<ISounds>().MusicEnabled));
        Assert.False(game.Wait(3).CanPress("MusicToggle"));
    }

    [Fact]
    public void A_second_press_puts_the_settings_away_and_the_next_opening_waits_its_full_time()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens);
        var panel = game.Find<SettingsPanel>();
        game.Press("SettingsButton").Wait(1).Press("SettingsButton").Wait(1);
        Assert.False(panel.IsOut);

        // The first opening would have closed the panel by now.
        game.Press("SettingsButton").Wait(2);
        Assert.True(panel.IsOut);
        // An opening lasts longer than 2 seconds and is over by 2.6, counted from its own press. A
        // timer left from the first opening would have ended it sooner.
        Assert.False(game.Wait(0.6f).Find<SettingsPanel>().IsOut);
    }

    [Theory]
    [InlineData("QuitButton", 0)]
    [InlineData("RestartLevelButton", 1)]
    public void Leaving_early_records_a_quit_and_only_a_restart_gives_the_attempt_up(string button, int givenUp)
    {
        using var game = Game.AtLevel(Layouts.TwoSevens);
        var failures = 0;
        game.Get<LevelFailed>().AddListener(_ => failures++);
        // The button is tapped twice, yet a restart must raise LevelFailed only once.
        game.Match(0, 1).Press("SettingsButton").Wait(1).DoubleTap(game.Find(button));

        var result = game.Get<ILevelProvider>().CurrentLevel.CurrentLevelResultData!;
        Assert.Equal(("ForceQuit", 50, givenUp), (result.FailCondition, result.Score, failures));
    }

    [Fact]
    public void Reward_coins_fly_after_a_pause_and_leave_nothing_behind()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens);
        var (layer, replayed) = (game.Find<VisualRewardContainerView>().Node, 0.0);
        game.Get<VisualRewardingSignal>().AddListener(data => replayed += data.Amount);
        game.Get<IVisualRewards>().ShowReward(100);
        // Nothing is in the layer after 1.4 seconds. By 1.6 seconds five coins are there, whose
        // signals add up to the whole reward of 100.
        Assert.Empty(game.Wait(1.4f).Find<VisualRewardContainerView>().Node.Children);

        game.Wait(0.2f);
        Assert.Equal((5, 100), (layer.Children.Count, replayed));
        // The wind effect is started while coins are still flying, so the last check covers both.
        game.Get<IVisualRewards>().WindBoosterFXShow(game.Stack(0).Node.Position);
        game.Wait(3);
        Assert.Empty(layer.Children);
    }
}
