using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Quillory.Harness;

// A level, and the ways to play it.
public sealed partial class Game
{
    /// <summary>An ordinary level: every feature has appeared by then, and none is being taught.</summary>
    public const int OrdinaryLevel = 40;

    /// <summary>The level on screen.</summary>
    public LevelMainView Level => Find<LevelMainView>();

    public CardStackView Deck => Level.RestStack;

    public CardStackView OpenCard => Level.RestFillStack;

    public int CardsOnField => Level.StackViews.Sum(stack => stack.Count);

    public int Score => Get<IScoreManager>().Score;

    public int LevelNumber => Get<ILevelProvider>().CurrentLevelNumber;

    /// <summary>The field's stacks in the shorthand of <see cref="Preset"/>, an emptied one as a dash.</summary>
    public string Field => string.Join(" | ", Level.StackViews.Select(s => s.IsEmpty ? "-" : Preset.Describe(s)));

    /// <summary>Starts the game in a level with the given layout, dealt and at rest. The entry was free.</summary>
    public static Game AtLevel(Preset layout, int? coins = null, int number = OrdinaryLevel, GameSetup? setup = null) =>
        Create(GameSetup.Undisturbed(setup), game => game.EnterLevel(number, layout, coins));

    /// <summary>Starts the game in a level of the campaign, dealt and at rest. The entry was free.</summary>
    public static Game AtLevel(int number, int? coins = null, GameSetup? setup = null) =>
        Create(GameSetup.Undisturbed(setup), game => game.EnterLevel(number, null, coins));

    /// <summary>Gives a level number another layout, until the game is restarted.</summary>
    public Game ReplaceLayout(int number, Preset layout)
    {
        var (levels, fields) = (Get<LevelBasedConfigs>(), Get<GameFieldConfig>());
        var id = levels.LevelsOrder.GetLevelIdByNumber(number);
        levels.LevelConfigs = [new LevelConfig { LevelId = id, AreaId = layout.AreaId }, .. levels.LevelConfigs];
        fields.PresetFields = [.. fields.PresetFields.Where(record => record.LevelId != id)];
        fields.PresetByteFields = [layout.ToRecord(id), .. fields.PresetByteFields];
        return this;
    }

    public Game SetCoins(int coins)
    {
        var (wallet, missing) = (Get<IWallet>(), coins - Coins);
        (missing >= 0 ? wallet.Add : (Action<Money, string>)wallet.Spend)(Math.Abs(missing).Of<Coins>(), "Test");
        return this;
    }

    /// <summary>Waits until a level is dealt and the screen is still.</summary>
    public Game WaitForLevel() => WaitUntil(() => HasStarted && IsOpen<GameWindow>() && Level.IsAtRest).Settle();

    public CardStackView Stack(int id) =>
        Level.StackViews.FirstOrDefault(stack => stack.Id == id) ?? throw new PlayException($"Cell {id} has no stack.");

    /// <summary>Taps two stacks, a frame each, and does not wait for the cards.</summary>
    public Game Match(int first, int second) => Tap(Stack(first)).Tap(Stack(second));

    /// <summary>Taps the deck and waits until the card has landed.</summary>
    public Game Draw() => Tap(Deck).WaitUntil(() => !Get<IPlayerInputProvider>().Locked);

    /// <summary>Collects a booster card or takes a pair in sight, or else draws. False when it can do none.</summary>
    public bool PlayMove()
    {
        WaitUntil(() => Level.IsAtRest || Level.Completed);
        if (Level.Completed)
        {
            return false;
        }

        if (Level.StackViews.FirstOrDefault(s => s.IsPlayable && s.IsToppedBy(CardType.Booster)) is { } booster)
        {
            Tap(booster);
        }
        else if (Level.FindPair() is var (first, second))
        {
            Tap(first).Tap(second);
        }
        else if (!Deck.IsEmpty && !Level.IsStuck)
        {
            Draw();
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Plays until the level is won (<see cref="LevelMainView.Completed"/>) or no move is left.</summary>
    public Game PlayToEnd()
    {
        const int mostMoves = 1000;
        for (var moves = 0; PlayMove(); moves++)
        {
            if (moves == mostMoves)
            {
                throw new PlayException($"The level takes moves without end, at {Field}");
            }
        }

        return this;
    }

    /// <summary>Swaps the level while a new player's first one waits for its deal, so home is never shown.</summary>
    private void EnterLevel(int number, Preset? layout, int? coins)
    {
        Relaunch().WaitUntil(Shows<LevelMainView>);
        if (layout is not null)
        {
            ReplaceLayout(number, layout);
        }

        var levels = Get<ILevelProvider>();
        SetCoins(coins ?? Coins);
        levels.IncreaseLastUnlockedLevelTo(number);
        levels.TryMoveTo(number);
        Get<PrepareLevel>().Dispatch(levels.CurrentLevel);
        levels.IncreaseLevelAttempt(moneySpent: false);
        WaitForLevel();
    }
}
