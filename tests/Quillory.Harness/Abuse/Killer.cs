using System.Diagnostics;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Meta;
using Solvane.Economy;
using Solvane.Persistence;

namespace Quillory.Harness;

/// <summary>
/// Kills the real executable while it writes a save, again and again on one data folder. The debug panel's reroll of
/// the missions provides the saves: every click on it pays coins or boosters, so a later save is known by the larger
/// sum of its accounts.
/// </summary>
public sealed class Killer : IDisposable
{
    private const int Level = Game.OrdinaryLevel;
    private const int ClicksPerBurst = 10;

    private static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(2);

    private readonly TemporaryFolder data = new();
    private readonly VirtualDisplay display = new(GameSetup.DefaultWindow);
    private readonly Dice dice;
    private readonly Vector2 button;
    private double holdingsSaved;

    public Killer(int seed)
    {
        dice = new Dice(seed);

        // The real game runs on the machine's calendar and cannot leave the daily bonus out, which would cover the
        // debug panel: today's has been collected.
        var now = DateTime.UtcNow;
        var setup = new GameSetup { DataFolder = data.Path, UtcNow = now, Zone = TimeZoneInfo.Local }
            .WithSaved(new DailyBonusesSaveData { CollectionsTime = [now] });
        using (var game = Game.AtHome(Level, setup: setup.Debugging()))
        {
            button = Screen.ToPixel(game.CompleteTutorials().OpenDebugPanel().Find("Reroll").WorldRect.Center);
        }

        holdingsSaved = new SaveFile(data.PathOf(LocalSaveWorker.FileName)).Section<WalletSaveData>().Accounts
            .Sum(account => account.Amount);
    }

    /// <summary>In which step of a save the kills fell.</summary>
    public Tally Tally { get; } = new();

    private bool IsWriting => File.Exists(data.PathOf($"{LocalSaveWorker.FileName}.tmp"));

    /// <summary>Throws as soon as a start lacks anything that was on disk before the kill.</summary>
    public void Kill(int times)
    {
        for (var kill = 0; kill < times; kill++)
        {
            using var game = StartAndCheckProgress();
            KillWhileSaving(game);
        }

        StartAndCheckProgress().Dispose();
    }

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    /// <summary>What the game has loaded shows in the next save that it writes.</summary>
    private RealGame StartAndCheckProgress()
    {
        var game = new RealGame(display, new RealSetup(data.Path) { Arguments = ["--debug"] });
        try
        {
            game.WaitForGameScene().PressKey(Key.F1).Click(button)
                .WaitUntil(() => game.SavedHoldings > holdingsSaved && !IsWriting, $"a save that holds more than {holdingsSaved}");
            var faults = game.LoggedErrors.Concat(Directory.GetFiles(data.Path, "*damaged*")).ToList();
            return faults is [] && game.Saved<LevelSave>() is null or { CurrentLevel: Level }
                ? game
                : throw new PlayException($"The start after a kill lost progress. {string.Join('\n', faults)}");
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void KillWhileSaving(RealGame game)
    {
        var clicking = Task.Run(() =>
        {
            while (!game.HasExited)
            {
                game.Click(button, ClicksPerBurst);
            }
        });
        game.Pause(TimeSpan.FromSeconds(dice.Range(0, 0.3f)));
        holdingsSaved = game.SavedHoldings ?? holdingsSaved;

        // A write may take a millisecond or a twentieth of one: no sleep is that short, and early moments count more.
        Spin(() => IsWriting, TimeSpan.FromSeconds(3));
        Spin(() => false, LongestDelay * Math.Pow(dice.Value, 3));
        game.Stop(ProcessSignal.Kill);
        clicking.Wait();

        Tally.Note(!game.Save.Exists ? "between the renames" : IsWriting ? "amid the write" : "between two saves");
        holdingsSaved = Math.Max(holdingsSaved, game.SavedHoldings ?? 0);
    }

    private static void Spin(Func<bool> isOver, TimeSpan longest)
    {
        for (var watch = Stopwatch.StartNew(); !isOver() && watch.Elapsed < longest;)
        {
            Thread.SpinWait(20);
        }
    }
}
