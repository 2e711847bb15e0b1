using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Solvane.Economy;

namespace Kestrune.Quillory.Play;

/// <summary>The controller of the level on screen: it sets the level up, and decides when it is won or stuck.</summary>
public sealed partial class LevelMainView : InjectableView<LevelMainView>
{
    private Dealer dealer = null!;
    private Level? level;
    private bool isDeclaredStuck;

    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public LevelViewProvider LevelViewProvider { get; init; } = null!;
    [Inject] public GameFieldConfig GameFieldConfig { get; init; } = null!;
    [Inject] public IGameField GameField { get; init; } = null!;
    [Inject] public ICardsConfigProvider CardConfigs { get; init; } = null!;
    [Inject] public IDeckShuffler DeckShuffler { get; init; } = null!;
    [Inject] public IPlayerInputProvider PlayerInput { get; init; } = null!;
    [Inject] public IScoreManager ScoreManager { get; init; } = null!;
    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;
    [Inject] public CardsMoved CardsMoved { get; init; } = null!;
    [Inject] public LevelStarted LevelStarted { get; init; } = null!;
    [Inject] public LevelCompleting LevelCompleting { get; init; } = null!;
    [Inject] public LevelFailing LevelFailing { get; init; } = null!;

    /// <summary>The field's stacks and obstacles.</summary>
    public FieldBuilder Field { get; private set; } = null!;

    /// <summary>The field's stacks by ascending id; none before the set-up.</summary>
    public IReadOnlyList<CardStackView> StackViews => Field.Stacks;

    /// <summary>The deck.</summary>
    public CardStackView RestStack { get; private set; } = null!;

    /// <summary>The open-card stack.</summary>
    public CardStackView RestFillStack { get; private set; } = null!;

    /// <summary>Holds the joker while it waits for its target.</summary>
    public Node JokerContainer { get; private set; } = null!;

    public CardMatcher Matcher { get; private set; } = null!;

    public int LevelNumber => LevelProvider.CurrentLevelNumber;

    /// <summary>When the level was dealt, in UTC.</summary>
    public DateTime TimeStarted { get; private set; }

    public int StartGoalCards { get; private set; }

    /// <summary>False: the open card goes onto the field when the next one is drawn.</summary>
    public bool UseFillStack => GameFieldConfig.FillStackConfig.UseFillStack;

    /// <summary>The level is won. From then on it takes no tap, cannot fail, and keeps its result.</summary>
    public bool Completed { get; private set; }

    /// <summary>The level is dealt, and neither won nor gone.</summary>
    public bool IsRunning => level is not null && !Completed && !IsDestroyed;

    /// <summary>The level is being played, and no move is under way.</summary>
    public bool IsAtRest => IsRunning && !PlayerInput.Locked && !Matcher.IsBusy;

    /// <summary>The player can go on only with a booster.</summary>
    public bool IsStuck => IsAtRest && (isDeclaredStuck || CheckIsLevelFailed() || dealer.IsBlocked);

    /// <summary>A fresh record of how the attempt stands.</summary>
    public LevelResultData CurrentLevelResult => new()
    {
        Level = level ?? LevelProvider.CurrentLevel,
        Score = ScoreManager.Score,
        Stars = ScoreManager.StarsAmount,
        MatchCoinsCollected = ScoreManager.CoinsCollected.Of<Coins>(),
        Progress = StartGoalCards == 0 ? 0 : (float)CountGoalCards() / StartGoalCards,
        Duration = WallClock.UtcNow - TimeStarted,
        ExactPairsCollected = ScoreManager.ExactPairsCollected,
        ColorPairsCollected = ScoreManager.ColorPairsCollected,
        DefaultPairsCollected = ScoreManager.DefaultPairsCollected,
        Attempt = LevelProvider.CurrentLevelAttempt,
    };

    private bool IsFieldEmpty => StackViews.All(stack => stack.IsEmpty);

    /// <summary>Deals the current level. A layout that cannot be dealt throws, and nothing starts.</summary>
    public void SetupGameField()
    {
        var current = LevelProvider.CurrentLevel;
        var layout = GameFieldConfig.GetLayoutByLevelId(current.LevelConfig.LevelId);
        GameFieldConfig.SetupGoalCards(layout);
        GameField.InitFieldWith(layout);
        Field.Build(layout);
        RestStack.Init(GameField.RestStack);
        RestFillStack.Init(new CardStack(CardStack.DeckId));

        (level, TimeStarted, StartGoalCards) = (current, WallClock.UtcNow, CountGoalCards());
        ScoreManager.Init(layout.ScoreToStarsConvertor, StartGoalCards / 2);
        LevelStarted.Dispatch(level);
        PlayerInput.UnlockInput();
    }

    /// <summary>A tap on the deck.</summary>
    public async Task NextCard()
    {
        if (!IsRunning || PlayerInput.Locked)
        {
            return;
        }

        PlayerInput.DeselectStack();
        if (!RestStack.IsEmpty && !IsFieldEmpty)
        {
            await dealer.DisplaceRestPeekCard();
        }

        CheckLevelCompletion();
    }

    /// <inheritdoc cref="Dealer.RollBack"/>
    public Task RollBackFillStack() => dealer.RollBack();

    /// <summary>Adds cards to the deck; each top card of the field has the given chance of a pair there.</summary>
    public void InsertRandomCardsToRest(int amount, float chanceForIdealCard)
    {
        var tops = StackViews.Select(stack => stack.TopCard).OfType<Card>();
        ExtraCards.Choose(tops, amount, chanceForIdealCard, CardConfigs).ForEach(RestStack.Push);
        CheckLevelCompletion();
    }

    public void ShuffleField()
    {
        DeckShuffler.ShuffleFieldStacks(StackViews, shuffleLocks: false);
        CheckLevelCompletion();
    }

    /// <summary>Runs after every move. Whatever takes a card off the field without a move calls it too.</summary>
    public void CheckLevelCompletion()
    {
        isDeclaredStuck = false;
        if (level is null || !IsRunning || Matcher.IsBusy)
        {
            return;
        }

        if (IsFieldEmpty)
        {
            Complete(level);
        }
        else if (IsStuck)
        {
            level.CurrentLevelResultData = CurrentLevelResult;
            LevelFailing.Dispatch(level);
        }
    }

    /// <summary>Nothing is left to draw and no two top cards pair, not even under a rope or ice.</summary>
    public bool CheckIsLevelFailed() =>
        !Completed && RestStack.IsEmpty && PairFinder.Find(StackViews, RestFillStack) is null;

    /// <summary>A pair that the player can take now.</summary>
    public StackPair? FindPair() => PairFinder.Find([.. StackViews.Where(stack => stack.IsPlayable)], RestFillStack);

    /// <summary>Ends play, whatever is left on the field. It neither pays nor announces the win.</summary>
    internal void DeclareWon()
    {
        Completed = true;
        PlayerInput.DeselectStack();
    }

    /// <summary>Makes the level count as stuck until the next move or extra cards.</summary>
    internal void DeclareStuck() => isDeclaredStuck = true;

    protected override void OnStart()
    {
        base.OnStart();
        Sounds.PlayStartGameSound();
        LevelViewProvider.SetValue(this);

        // Services subscribed when they were injected, so the check sees each move scored and recorded.
        Listen(CardsMoved, _ => CheckLevelCompletion());
    }

    protected override void OnDestroy() => PlayerInput.Reset();

    private int CountGoalCards() => StackViews.Sum(stack => stack.CountGoalCards());

    private void Complete(Level won)
    {
        DeclareWon();
        Wallet.Add(won.LevelEconomy.LevelCompletionReward, $"LevelReward_Level {won.LevelNumber}");
        ScoreManager.AddRestCardsScoreOnComplete(RestStack.Count);
        won.CurrentLevelResultData = CurrentLevelResult;
        LevelCompleting.Dispatch(won);
    }
}
