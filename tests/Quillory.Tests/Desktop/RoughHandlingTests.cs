/*
 * Disturbs the real game by resizing, minimising or closing it at awkward moments. Each scenario
 * is first played in-process as a Rehearsal, which then prepares the real game's setup through
 * Stage and repeats the clicks in the real window through Perform. The game must still exit with 0
 * and log no errors, and where it is closed mid-action its level must be in the save.
 */
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Meta;
using SkiaSharp;

namespace Quillory.Tests.Desktop;

/// <summary>The real window, disturbed right after a click, while what the click began is under way.</summary>
[Trait("Category", "RealWindow")]
public sealed class RoughHandlingTests : IDisposable
{
    private const int Level = 7;

    private readonly VirtualDisplay display = new(GameSetup.DefaultWindow);
    private readonly TemporaryFolder data = new();
    /// <summary>
    /// The fixed seed gives the same sequence of window sizes in each run, so a failure can be
    /// repeated.
    /// </summary>
    private readonly Dice dice = new(1);

    /// <summary>
    /// Only the names go to xUnit; the test looks up the action by name.
    /// </summary>
    public static TheoryData<string> Moments => [.. Ways.Keys];

    /// <summary>
    /// Each action ends right after its last click without settling, so that the game is closed
    /// while the effect is still running.
    /// </summary>
    private static Dictionary<string, Action<Game>> Ways => new()
    {
        ["as an ad plays"] = game => game.Press("FreeCoinsButton"),
        ["as the home screen glides"] = game => game.Press("ShopTab"),
        ["as a level is dealt"] = game => game.OpenGoal().Press("StartButton"),
        ["as cards fly"] = game => game.OpenGoal().PayAndStart().PlayMove(),
    };

    [Fact]
    public void Resized_and_minimised_after_every_click_the_game_plays_as_it_would_undisturbed()
    {
        using var rehearsal = Rehearse(game =>
        {
            game.Press("FreeCoinsButton").WaitUntil(() => game.CanPress("CloseAdButton")).Wait(1).WatchAd().Wait(1);
            game.OpenGoal().PayAndStart();
            // Stops after six moves, or sooner once PlayMove finds none to make.
            for (var move = 0; move < 6 && game.PlayMove(); move++)
            {
                game.Settle();
            }
        });
        using var real = new RealGame(display, rehearsal.Stage(new RealSetup(data.Path)));
        Shake(real.WaitForPicture());

        // Shaking after each click is harmless to the next one only because Shake ends at the
        // display's own size.
        rehearsal.Perform(real, afterClick: () => Shake(real));

        Assert.Equal(0, real.WaitForPicture().Close());
        Assert.Empty(real.LoggedErrors);
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void Closed_at_a_bad_moment_it_ends_cleanly_with_its_progress(string moment)
    {
        using var rehearsal = Rehearse(Ways[moment]);
        using var real = new RealGame(display, rehearsal.Stage(new RealSetup(data.Path)));
        rehearsal.Perform(real);

        // A tenth of a second lets the click take effect but is too short for what it started to
        // finish.
        Assert.Equal(0, real.Pause(TimeSpan.FromSeconds(0.1)).Close());

        Assert.Empty(real.LoggedErrors);
        // The rehearsal begins at level 7, and the interrupted action must neither lose nor
        // advance it.
        Assert.Equal(Level, real.Saved<LevelSave>()?.CurrentLevel);
    }

    [Fact]
    public void Closed_while_it_starts_or_while_minimised_it_ends_cleanly_too()
    {
        using var starting = new RealGame(display, new RealSetup(data.Path)).WaitForLog("Quillory starts");
        // The first game must be gone before the next starts, because both use the same data
        // folder and a second copy would be refused.
        Assert.Equal(0, starting.Close());
        using var hidden = new RealGame(display, new RealSetup(data.Path)).WaitForGameScene().Show(false);
        Assert.Equal(0, hidden.Close());
        Assert.Empty(starting.LoggedErrors.Concat(hidden.LoggedErrors));
    }

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    private static Rehearsal Rehearse(Action<Game> play) =>
        new(setup => Game.AtHome(Level, setup: setup), game => play(game.WaitFor<HomeWindow>().Wait(1)));

    /// <summary>Ends at the size that the clicks were rehearsed for.</summary>
    private void Shake(RealGame real) => real.Resize(AnySize()).Show(false).Resize(AnySize()).Show(true)
        .Resize(AnySize()).Resize(display.Size);

    /// <summary>
    /// Sizes go down to a single pixel, and may be wider or taller than the display's usual window.
    /// </summary>
    private SKSizeI AnySize() => new(dice.Range(1, 1200), dice.Range(1, 1400));
}
