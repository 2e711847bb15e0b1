using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Tutorials;
using Solvane.Economy;

namespace Quillory.Harness.Campaign;

/// <summary>How a level went. The coins are the balance after the win; the ads were watched to pay an entry.</summary>
public sealed record LevelReport(int Number, int Day, int Attempts, int Entry, int Coins, int Ads)
{
    /// <summary>The balance, in entry prices.</summary>
    public double Entries => (double)Coins / Entry;
}

/// <summary>
/// A newcomer's weeks with the game as it ships: a few attempts at a sitting, two sittings a day, and now and then a
/// day off. It fails on a logged error, a dead end, a tutorial out of its place or anything that a restart loses.
/// </summary>
public sealed class Life : IDisposable
{
    private const int FewestAttemptsPerSitting = 4;
    private const int MostAttemptsPerSitting = 8;
    private const float DayOffChance = 0.15f;

    /// <summary>What a person needs for an attempt, beyond the time that the cards take.</summary>
    private static readonly TimeSpan ThinkingTime = TimeSpan.FromMinutes(2);

    private static readonly TimeSpan Noon = TimeSpan.FromHours(12);
    private static readonly TimeSpan Evening = TimeSpan.FromHours(19);

    private readonly Dice dice;
    private readonly List<Lesson> lessons = [];
    private readonly Dictionary<string, int> ledger = [];
    private int attemptsLeft;
    private int ads;

    public Life(int seed)
    {
        dice = new Dice(seed);
        Game = Game.Launch(new GameSetup { Seed = seed }.WithTutorials());
        Player = new Player(Game, seed) { IsNewcomer = true };
        SitDown();
        Watch();
    }

    public Game Game { get; }

    public Player Player { get; }

    /// <summary>False leaves the game running between sittings.</summary>
    public bool Restarts { get; init; } = true;

    public IReadOnlyList<Lesson> Lessons => lessons;

    /// <summary>The coins that came and went, by the kind of their source.</summary>
    public IReadOnlyDictionary<string, int> Ledger => ledger;

    public int Day => (Game.Clock.UtcNow.Date - Game.Setup.UtcNow.Date).Days + 1;

    /// <summary>Plays the next level until it is won.</summary>
    public LevelReport PlayLevel()
    {
        var level = Game.Get<ILevelProvider>().CurrentLevel;
        var (attempts, adsBefore) = (1, ads);
        while (!PlayAttempt())
        {
            attempts++;
        }

        if (Curriculum.Faults(lessons, level.LevelNumber).FirstOrDefault() is { } fault)
        {
            throw new PlayException(fault);
        }

        var entry = level.LevelEconomy.LevelEntryCost.Amount.ToInt();
        return new LevelReport(level.LevelNumber, Day, attempts, entry, Game.Coins, ads - adsBefore);
    }

    public void Dispose() => Game.Dispose();

    private bool PlayAttempt()
    {
        if (attemptsLeft == 0)
        {
            TakeBreak();
        }

        attemptsLeft--;
        Player.EnterLevel();
        Game.Skip(ThinkingTime);
        return Player.PlayAttempt();
    }

    private void SitDown() => attemptsLeft = dice.Range(FewestAttemptsPerSitting, MostAttemptsPerSitting + 1);

    private void TakeBreak()
    {
        var now = Game.Clock.UtcNow;
        var next = now.TimeOfDay < Evening
            ? now.Date + Evening
            : now.Date.AddDays(dice.Value < DayOffChance ? 2 : 1) + Noon;
        if (Restarts)
        {
            RestartAt(next);
        }
        else
        {
            Game.Skip(next - now);
        }

        SitDown();
    }

    private void RestartAt(DateTime time)
    {
        var before = Progress();
        Game.Quit().Clock.UtcNow = time;
        Game.Setup = Game.Setup with { Seed = dice.Range(0, int.MaxValue) };
        Game.Relaunch();
        Watch();
        if (Progress() != before)
        {
            throw new PlayException($"A restart turned {before} into {Progress()}.");
        }
    }

    private string Progress()
    {
        var boosters = Game.Get<BoostersProvider>().Boosters.Where(booster => booster.HasTutorialShown);
        return $"level {Game.LevelNumber}, {Game.Coins} coins and [{string.Join(", ", boosters.Select(b => b.Name))}]";
    }

    /// <summary>Listens to a game that was just launched, from before its first screen, and lets it start.</summary>
    private void Watch()
    {
        Game.WaitUntil(() => Context.Current?.InjectionBinder.IsBound<TutorialStepCompleted>() == true);
        Game.Get<TutorialStepCompleted>().AddListener(step => lessons.Add(new Lesson(step, Game.LevelNumber)));
        Game.Get<AccountValueChanged>().AddListener(Book);
        Game.WaitUntil(() => Game.HasStarted);
    }

    private void Book(AccountChangedArgs change)
    {
        if (change is { IsInitialization: false, Type: Coins })
        {
            var kind = change.TransactionInfo.Info.Split('_')[0];
            ledger[kind] = ledger.GetValueOrDefault(kind) + change.Delta.ToInt();
            ads += kind == "AdReward" ? 1 : 0;
        }
    }
}
