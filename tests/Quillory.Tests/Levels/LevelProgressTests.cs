/*
 * Follows the player's place in the campaign: the current level, the last unlocked one and the
 * attempts, and how they are changed, saved and used to build levels. Most tests act through
 * Levels and compare Progress before and after; others drive the same state by signals and
 * commands. A new game starts on level 1 with nothing further unlocked, and the expected numbers
 * rest on that.
 */
using Kestrune.Quillory.Levels;
using Solvane.Economy;

namespace Quillory.Tests.Levels;

public sealed class LevelProgressTests : IDisposable
{
    private readonly Game game = Game.Start();

    /// <summary>
    /// Resolved anew at each use, so it also gives the right provider after a restart.
    /// </summary>
    private ILevelProvider Levels => game.Get<ILevelProvider>();

    private (int Current, int Unlocked, int Attempt) Progress =>
        (Levels.CurrentLevelNumber, Levels.LastUnlockedLevelNumber, Levels.CurrentLevelAttempt);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_is_entered_only_once_unlocked_and_progress_survives_a_restart()
    {
        // The refused move logs an error, which has to be announced beforehand.
        game.Log.ExpectError("target level number 2 because target level is locked");
        Assert.False(Levels.TryMoveToNextLevel());
        // The result is the number of levels newly unlocked: from 1 to 4 makes 3. Asking for 4
        // again or for 2 gives 0, changes nothing and logs nothing.
        Assert.Equal(3, Levels.IncreaseLastUnlockedLevelTo(4));
        var lines = game.Log.Lines.Count;
        Assert.Equal((0, 0, false), (Levels.IncreaseLastUnlockedLevelTo(4), Levels.IncreaseLastUnlockedLevelTo(2),
            Levels.TryUnlockNextLevel()));
        Assert.Equal(lines, game.Log.Lines.Count);
        Levels.IncreaseLevelAttempt(moneySpent: false);
        Assert.True(Levels.TryMoveToNextLevel());
        // Moving to another level has set the attempt made on level 1 back to 0.
        Assert.Equal((2, 4, 0), Progress);

        Levels.IncreaseLevelAttempt(moneySpent: false);
        game.Wait(0.2f).Restart();
        Assert.Equal((2, 4, 1), Progress);
        Assert.Equal("L0002", Levels.CurrentLevel.LevelConfig.LevelId);
    }

    [Fact]
    public void A_saved_level_is_unlocked_and_moving_to_it_again_builds_it_afresh_with_no_attempt()
    {
        // The save is inconsistent on purpose: level 3 is current, but nothing is unlocked.
        // Loading raises the unlocked level to 3 and keeps the 2 attempts.
        var save = new LevelSave { CurrentLevel = 3, LastUnlockedLevel = 0, CurrentLevelAttempt = 2 };
        ((LevelDataProvider)Levels).Deserialize(save, WallClock.UtcNow);
        var before = Levels.CurrentLevel;
        Assert.Equal((3, 3, 2), Progress);

        Assert.True(Levels.TryMoveTo(3));
        Assert.Equal((3, 3, 0), Progress);
        Assert.NotSame(before, Levels.CurrentLevel);
        Assert.True(game.Log.Contains("Rebuilding level number 3 to get another levelId!", LogLevel.Warning));
    }

    [Fact]
    public void An_attempt_totals_its_own_coins_and_counts_the_entry_once()
    {
        var wallet = game.Get<IWallet>();
        var entry = Levels.CurrentLevel.LevelEconomy.LevelEntryCost;
        wallet.Add(1000.Of<Coins>(), "Test");
        wallet.Spend(entry, "Test");
        // Counts the entry as spent on this attempt. The 1000 coins added earlier stay out of the
        // totals, and so does the free undo, which is not coins. That leaves 7 collected and the
        // entry plus 50 spent.
        Levels.IncreaseLevelAttempt(moneySpent: true);
        wallet.Add(7.Of<Coins>(), "Test");
        wallet.Add(1.Of<FreeUndo>(), "Test");
        wallet.Spend(50.Of<Coins>(), "Test");

        Assert.Equal((7, entry.Amount.ToInt() + 50), (Levels.TotalCollected.ToInt(), Levels.TotalSpent.ToInt()));
    }

    [Fact]
    public void A_level_is_built_from_the_first_record_of_its_id_with_the_configured_price_and_reward()
    {
        var configs = game.Get<LevelBasedConfigs>();
        var record = configs.LevelConfigs.First(level => level.LevelId == "L0007");
        // Puts a second record with the same id but another area behind the real one, so the area
        // of the built level tells which was used.
        configs.LevelConfigs = [record, new() { LevelId = "L0007", AreaId = "Area_9x9" }, .. configs.LevelConfigs];

        var level = game.Get<ILevelBuilder>().GetLevelByNumber(7);
        var price = configs.LevelsPricing.GetPriceFor(7);
        Assert.Equal(
            (record.AreaId, price, configs.LevelsRewarding.GetLevelRewardFor(7, price)),
            (level.LevelConfig.AreaId, level.LevelEconomy.LevelEntryCost.Amount.ToInt(),
                level.LevelEconomy.LevelCompletionReward.Amount.ToInt()));
    }

    [Fact]
    public void A_level_without_its_record_or_its_area_is_not_entered()
    {
        var configs = game.Get<LevelBasedConfigs>();
        configs.LevelConfigs = [new() { LevelId = "L0002", AreaId = "Area_9x9" }];
        // Unlocks both levels, so that the moves fail for their configuration and not for the
        // lock.
        Levels.IncreaseLastUnlockedLevelTo(3);

        Assert.Equal(
            "Area prefab with id Area_9x9 wasn't found for level with id L0002",
            Assert.Throws<ArgumentException>(() => Levels.TryMoveTo(2)).Message);
        Assert.Contains("number: 3 has id: L0003", Assert.Throws<ArgumentException>(() => Levels.TryMoveTo(3)).Message);
        // The level is built before the move takes effect, so a failure leaves the player on level
        // 1.
        Assert.Equal(1, Levels.CurrentLevelNumber);
        Assert.Contains(
            "L0002</color> hasn't matching areas prefab",
            ((PrefabLevelBuilder)game.Get<ILevelBuilder>()).VerifyConfigurationIds());
    }

    [Fact]
    public void The_level_commands_chain_into_a_flow_that_waits_for_its_pauses_and_its_own_level()
    {
        game.Wait(2).Get<LevelBasedConfigs>().LevelSettings = new() { LevelFailDelay = 1, LevelLoadingDelay = 2 };
        var first = Levels.CurrentLevel;
        // A binder of its own over the game's container: the commands work on the real services,
        // while the game's own bindings stay as they are.
        new CommandBinder(game.Get<InjectionBinder>()).Bind<Advance>()
            .To<AwaitLevelEndingCommand>().To<MoveToNextLevelCommand>()
            .To<AwaitLevelLoadingTimeCommand>().To<PrepareCurrentLevelCommand>()
            .To<WaitLevelCreationCommand>().To<MoveToNextLevelCommand>();

        game.Get<Advance>().Dispatch();
        // Just short of the 1 second pause, so nothing has moved.
        game.Wait(0.9f);
        Assert.Equal((1, 1, 1), Progress);
        // Now at 2.9 seconds: the move to level 2 came after 1 second, and the loading pause of 2
        // more is not quite over, so there is no area yet.
        game.Wait(2);
        Assert.Equal(((2, 2, 0), null), (Progress, Levels.CurrentLevel.LevelAreaInstance));

        game.WaitUntil(() => Levels.CurrentLevel.LevelAreaInstance is not null);
        // Reports the old level as ready. The waiting command must ignore it, and the flow goes on
        // to level 3 only when level 2 itself is ready.
        game.Get<LevelReadyToStart>().Dispatch(first);
        Assert.Equal(2, Levels.CurrentLevelNumber);
        game.Wait(0.2f);
        Assert.Equal(3, Levels.CurrentLevelNumber);
    }

    [Fact]
    public void A_completion_rate_only_rises_once_the_level_is_completed()
    {
        var progress = new LevelProgressData();
        List<int> announced = [];
        progress.OnLevelCompletionRateIncreased.AddListener(announced.Add);
        // The first call completes the level and succeeds even with -1, which is announced as 0.
        // After that only a higher rate counts: 2 and 3 pass, while the repeated 2 and the 1 are
        // refused silently.
        int[] rates = [-1, 2, 2, 1, 3];

        Assert.Equal([true, true, false, false, true], Array.ConvertAll(rates, progress.TryIncreaseCompletionRateTo));
        Assert.Equal([0, 2, 3], announced);
    }

    [Fact]
    public void Preparing_a_level_again_replaces_its_area_and_announces_it_once()
    {
        var level = Levels.CurrentLevel;
        game.Get<PrepareLevel>().Dispatch(level);
        game.Wait(2);
        var first = level.LevelAreaInstance!;
        List<Level> ready = [];
        // Added after the first preparation has finished, so only the second can be counted.
        game.Get<LevelReadyToStart>().AddListener(ready.Add);

        game.Get<PrepareLevel>().Dispatch(level);
        // The announcement does not come within the dispatch itself, but some frames later.
        Assert.Empty(ready);
        game.Wait(0.5f);
        Assert.Equal([level], ready);
        Assert.Equal((true, false), (first.IsDestroyed, level.LevelAreaInstance!.IsDestroyed));
    }

    /// <summary>
    /// A signal that only this test knows, so its chain of commands cannot mix with the game's own.
    /// </summary>
    private sealed class Advance : Signal;
}
