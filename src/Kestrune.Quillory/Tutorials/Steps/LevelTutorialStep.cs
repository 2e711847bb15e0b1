using Kestrune.Quillory.Field;
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;

namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// A step inside a level. It fails with the attempt, and a player who wins meanwhile has learnt enough.
/// </summary>
public abstract class LevelTutorialStep(string stepName) : TutorialStep(stepName)
{
    private const float MatchSeconds = 0.6f;

    [Inject] public LevelViewProvider LevelView { get; init; } = null!;
    [Inject] public CardsMoved CardsMoved { get; init; } = null!;
    [Inject] public LevelCompleting LevelCompleting { get; init; } = null!;
    [Inject] public LevelFailed LevelFailed { get; init; } = null!;
    [Inject] public SwitchToHomeView SwitchToHomeView { get; init; } = null!;

    protected LevelMainView Level => LevelView.Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        Stage.Room = RoomInLevel;
        Listen(LevelFailed, _ => OnScreenLeft());
        Listen(SwitchToHomeView, _ => OnScreenLeft());
        Listen(LevelCompleting, _ => (IsPerforming ? Complete : (Action)OnScreenLeft)());
    }

    protected CardStackView Stack(int id) => Level.StackViews.FirstOrDefault(stack => stack.Id == id && !stack.IsEmpty)
        ?? throw new MissingTargetException($"level {Level.LevelNumber} has no card on stack {id}.");

    protected Task GuidePair(int first, int second, bool withLocker = true) =>
        GuidePair(Stack(first), Stack(second), withLocker);

    protected Task GuidePair(CardStackView first, CardStackView second, bool withLocker = true) =>
        new MatchCardsTutorialAction(first, second, Stage, Level).PerformAction(blockOtherCards: true, withLocker);

    /// <summary>Lets the player watch a pair go, undimmed, before the next one is pointed out.</summary>
    protected Task WatchMatch() => Stage.Pause(MatchSeconds);

    /// <summary>Takes no input until the cards that are under way have landed.</summary>
    protected async Task WaitForRest()
    {
        using var blocking = Stage.Block();
        await Stage.Until(() => Level.IsAtRest);
    }

    /// <summary>Completes once so many pairs of a kind have been matched, counted from this call.</summary>
    protected Task Matches(int count, Func<ICard, ICard, bool>? counts = null) => Stage.Next(CardsMoved, action =>
        MatchedPair.Of(action) is var (first, second) && (counts?.Invoke(first, second) ?? true) && --count == 0);

    /// <summary>A step about the deck or the open card, whose banners must never cover them.</summary>
    public virtual bool KeepsDeckInSight => false;

    /// <summary>
    /// A banner leaves the heads-up display in sight, and the boosters' bar when a booster is meant; the deck and the
    /// open card always where the step is about them, and else if the field allows.
    /// </summary>
    private BannerRoom? RoomInLevel()
    {
        if (SceneManager.Find<LevelMainView>() is not { IsRunning: true } level
            || SceneManager.Find<GameWindow>()?.Node is not { } window)
        {
            return null;
        }

        Rect[] deck = [level.RestStack.Node.WorldRect, level.RestFillStack.Node.WorldRect];
        Rect[] hud = Found("TopBar", "GoalPlate");
        return new BannerRoom(
            KeepsDeckInSight ? [.. hud, .. deck] : hud,
            Found("BoosterBar"),
            KeepsDeckInSight ? [] : deck,
            [.. level.StackViews.Where(stack => !stack.IsEmpty).Select(stack => stack.Node.WorldRect)]);

        Rect[] Found(params string[] names) =>
            [.. names.Select(name => window.Find(name)).OfType<Node>().Select(node => node.WorldRect)];
    }
}
