/*
 * Checks a running game against rules that hold whatever is played, and throws a PlayException at
 * the first breach. Restart has to come first, since it creates the field audit that Check and
 * CheckSettled use and adds the signal listeners. It also compares a snapshot of the player's
 * progress from before the restart with one from after it. Between restarts the caller polls the
 * checks, while the listeners count events in the shared tally.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Tutorials;
using Solvane.Economy;
using Solvane.Monetization;

namespace Quillory.Harness;

/// <summary>What must hold whatever the player does, across restarts. It begins with the first of them.</summary>
internal sealed class GameAudit(Game game, Tally tally)
{
    /// <summary>
    /// Null until Restart has run, and replaced by each later one.
    /// </summary>
    private FieldAudit field = null!;

    /// <summary>
    /// Each read takes a new snapshot of the live game, so a copy must be kept to compare against.
    /// </summary>
    private Progress Progress => new(
        game.LevelNumber,
        ((Wallet)game.Get<IWallet>()).Serialize().Accounts.ToDictionary(a => a.Type, a => (double)a.Amount),
        [.. game.CompletedTutorials]);

    /// <summary>Quits and starts again; nothing that the player had may be gone.</summary>
    /// <param name="interruption">Plays a first start for as long as that is to last.</param>
    public void Restart(Action? interruption = null)
    {
        // Taken ahead of the interrupted start too, so progress lost in either start is caught.
        var before = Progress;
        if (interruption is not null)
        {
            game.Relaunch();
            interruption();
        }

        game.Restart();
        Require(Directory.GetFiles(game.DataFolder, "*damaged*") is [], "a save did not load");
        Require(Progress.Keeps(before), $"a restart made {Progress} of {before}");
        field = new FieldAudit(game);
        Watch();
        tally.Note("restarts");
    }

    public void Check()
    {
        field.Check();
        // Pop-ups that are not modal may repeat. Without twins, FirstOrDefault yields a default
        // pair, whose Key is null.
        var twins = game.Windows.Where(w => w is { IsOpen: true } and not { IsPopup: true, IsModal: false })
            .CountBy(window => window.GetType()).FirstOrDefault(kind => kind.Value > 1).Key;
        Require(twins is null, $"{twins?.Name} is open twice");
    }

    public void CheckSettled() => field.CheckSettled();

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new PlayException($"In frame {Time.Frame}, {fault}.");
        }
    }

    /// <summary>The tally shows how deep the play went.</summary>
    private void Watch()
    {
        // Tested at every change, so a dip below zero that recovers before the next Check still
        // counts.
        game.Get<AccountValueChanged>().AddListener(c => Require(c.Value >= 0, $"{c.Type} fell to {c.Value}"));
        game.Get<LevelStarted>().AddListener(_ => tally.Note("levels started"));
        game.Get<LevelCompleted>().AddListener(_ => tally.Note("levels won"));
        game.Get<LevelFailed>().AddListener(_ => tally.Note("levels given up"));
        game.Get<BoosterUsed>().AddListener(_ => tally.Note("boosters used"));
        game.Get<TutorialStepCompleted>().AddListener(_ => tally.Note("tutorials completed"));
        game.Get<DailyBonusCollected>().AddListener((_, _) => tally.Note("daily bonuses"));
        game.Get<OfferShowedSignal>().AddListener(_ => tally.Note("offers shown"));
        game.Get<InterstitialAdStarted>().AddListener(_ => tally.Note("interstitials"));
        game.Get<RewardedAdStarted>().AddListener(_ => tally.Note("rewarded ads"));
    }
}

/// <summary>What a player has earned.</summary>
internal sealed record Progress(int Level, Dictionary<string, double> Balances, HashSet<string> Tutorials)
{
    /// <summary>
    /// An account now missing counts as 0: it passes if it held 0 before and fails if it held 50.
    /// Gains and new accounts pass.
    /// </summary>
    public bool Keeps(Progress earlier) =>
        Level >= earlier.Level
        && earlier.Balances.All(account => Balances.GetValueOrDefault(account.Key) >= account.Value)
        && Tutorials.IsSupersetOf(earlier.Tutorials);

    public override string ToString() => $"level {Level}, {Tutorials.Count} tutorials, {string.Join(' ', Balances)}";
}
