using Kestrune.Quillory.Meta;
using Solvane.Economy;

namespace Quillory.Harness;

/// <summary>
/// A game played without a window, to be repeated click by click in the real one: the same save, the same seed and the
/// same taps give the same game.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    /// <summary>The real game gets this much longer between two clicks than the rehearsal took.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(0.08);

    private readonly TemporaryFolder start = new();
    private readonly GameSetup setup = new() { UtcNow = DateTime.UtcNow, Zone = TimeZoneInfo.Local };
    private readonly List<(TimeSpan Pause, Vector2 Pixel)> clicks = [];
    private readonly int coinsAtEnd;

    /// <param name="prepare">Starts a game from the given set-up and brings it to the state to begin with.</param>
    /// <param name="play">Plays on from there after a restart, by clicks alone.</param>
    public Rehearsal(Func<GameSetup, Game> prepare, Action<Game> play)
    {
        // The real game cannot be told to leave the daily bonus out, so today's has been collected.
        var bonus = new DailyBonusesSaveData { CollectionsTime = [setup.UtcNow] };
        using (var earlier = prepare(setup.WithSaved(bonus) with { DataFolder = start.Path }))
        {
            earlier.CompleteTutorials().Give<Coins>(1);
        }

        using var stage = new TemporaryFolder();
        using var game = Game.Start(setup with { DataFolder = start.CopyTo(stage.Path) });
        var last = game.Clock.Elapsed;
        game.Clicked.AddListener(pixel =>
        {
            clicks.Add((game.Clock.Elapsed - last + Slack, pixel));
            last = game.Clock.Elapsed;
        });
        play(game);
        coinsAtEnd = game.Coins;
    }

    /// <summary>Gives the real game the save and the seed that the rehearsal began with.</summary>
    public RealSetup Stage(RealSetup real)
    {
        start.CopyTo(real.DataFolder);
        return real with { Arguments = [.. real.Arguments, "--seed", $"{setup.Seed}"] };
    }

    /// <summary>Repeats the clicks, and fails unless the real game's save ends with the rehearsal's coins.</summary>
    public void Perform(RealGame real, Action? afterClick = null)
    {
        real.WaitForGameScene();
        foreach (var (pause, pixel) in clicks)
        {
            real.Pause(pause).Click(pixel);
            afterClick?.Invoke();
        }

        real.WaitUntil(() => real.SavedCoins == coinsAtEnd, $"the rehearsal's {coinsAtEnd} coins");
    }

    public void Dispose() => start.Dispose();
}
