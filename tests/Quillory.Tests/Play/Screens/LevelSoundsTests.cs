/*
 * Checks which sound clips each step of play produces. Heard runs its step first, because the
 * argument is evaluated before the call, and then takes the clips gathered since the last take.
 * Steps whose sounds are not under test must therefore be followed by a take of their own, or
 * their clips would spill into the next check.
 */
using Kestrune.Quillory.Look;
using Kestrune.Quillory.Play;

namespace Quillory.Tests.Play;

public sealed class LevelSoundsTests
{
    [Fact]
    public void Each_step_from_the_goal_to_the_result_has_its_sound()
    {
        using var game = Game.AtHome(coins: 1000);
        game.ReplaceLayout(game.LevelNumber, new Preset("7h | 9s | 7h | 9c", Deck: "Kd 2c"));
        game.Speaker.Take();

        Assert.Contains(SoundClips.WindowPopUp, Heard(game.OpenGoal()));
        Assert.Contains(SoundClips.CardsSpreading, Heard(game.PayAndStart()));
        Assert.Equal([SoundClips.SelectCard], Heard(game.Tap(game.Stack(0))));
        // The 9s does not pair with the selected 7h, so the tap only drops the selection. The
        // match that follows starts with a fresh select.
        Assert.Equal([SoundClips.DeselectCard], Heard(game.Tap(game.Stack(1))));
        Assert.Equal([SoundClips.SelectCard, SoundClips.MatchCards], Heard(game.Match(0, 2)));
        Assert.Equal([SoundClips.FlipCard], Heard(game.Draw()));
        Assert.Equal([SoundClips.SelectCard, SoundClips.MatchCards], Heard(game.Match(1, 3)));
        Assert.Contains(SoundClips.LevelComplete, Heard(game.WaitFor<LevelCompleteWindow>()));
        // Two frames are enough for the tap but end the check before later sounds of the window
        // change.
        Assert.Equal([SoundClips.Tap], Heard(game.Press("NextLevelButton").Frames(2)));
    }

    [Fact]
    public void A_tap_that_selects_nothing_is_silent_and_a_booster_card_and_a_lock_have_sounds_of_their_own()
    {
        using var game = Game.WithBoosters(new Preset("7h | lock 7s | 2c | wind 9c | 4d", Deck: "key 3c")
        {
            Ropes = [new() { RopeStart = 2, RopeEnd = 4, Locked = [0] }],
        });
        game.Speaker.Take();
        // The rope between stacks 2 and 4 locks stack 0, so nothing is selected.
        Assert.Empty(Heard(game.Tap(game.Stack(0))));
        Assert.Equal([SoundClips.SelectCard], Heard(game.Tap(game.Stack(2))));
        // A second tap on the same card drops the selection silently, unlike a tap on a card that
        // does not match.
        Assert.Empty(Heard(game.Tap(game.Stack(2))));
        Assert.Equal([SoundClips.BoosterReceived], Heard(game.Tap(game.Stack(3)).Settle()));

        // Discards the flip sound, so that only the select and the unlock are compared.
        game.Draw().Speaker.Take();
        Assert.Equal(
            [SoundClips.SelectCard, SoundClips.UnlockCard], Heard(game.Tap(game.OpenCard).Tap(game.Stack(1))));
    }

    [Fact]
    public void A_lost_level_sounds_sad_and_a_quit_does_not()
    {
        using var game = Game.AtLevel(Layouts.DeadEnd);
        Assert.Contains(SoundClips.LevelFail, Heard(game.Lose()));
        // The take covers everything from the restart to the quit, so the fail clip may not occur
        // anywhere in between.
        Assert.DoesNotContain(SoundClips.LevelFail, Heard(game.Press("RestartButton").WaitForLevel().AskToQuit()));
    }

    [Fact]
    public void A_key_opens_its_lock_with_a_sound_of_its_own()
    {
        using var game = Game.AtLevel(new Preset("lock 7h | key | 7h | 9s", Deck: "2c"));
        game.Speaker.Take();
        // Settling inside the step also catches clips that play late, which the check for the
        // absent match sound relies on.
        var heard = Heard(game.Match(1, 0).Settle());
        Assert.Contains(SoundClips.UnlockCard, heard);
        Assert.DoesNotContain(SoundClips.MatchCards, heard);
    }

    private static IReadOnlyList<AudioClip> Heard(Game game) => game.Speaker.Take();
}
