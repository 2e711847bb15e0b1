/*
 * Chooses the first screen of a session by the current level number: above 1 it dispatches the
 * switch to home, otherwise it starts a coroutine that prepares the first level and then opens the
 * game view.
 */
using Kestrune.Quillory.Levels;
using Solvane.App;

namespace Kestrune.Quillory.Flow;

/// <summary>Sends a returning player home, and a new one straight into the first level, free of charge.</summary>
public sealed class DecideSessionStartFlowCommand : Command
{
    private const float SecondsBeforeDeal = 0.5f;

    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public ICoroutineProvider Coroutines { get; init; } = null!;
    [Inject] public SwitchToHomeView SwitchToHomeView { get; init; } = null!;
    [Inject] public SwitchToGameView SwitchToGameView { get; init; } = null!;
    [Inject] public PrepareLevel PrepareLevel { get; init; } = null!;
    [Inject] public UnloadCurrentLevel UnloadCurrentLevel { get; init; } = null!;

    public override void Execute()
    {
        // Level 2 goes home; level 1 is entered directly, even for a player who has started it
        // before.
        if (LevelProvider.CurrentLevelNumber > 1)
        {
            SwitchToHomeView.Dispatch(new ShouldPrepareForNextLevelModel());
        }
        else
        {
            Coroutines.StartCoroutine(EnterFirstLevel());
        }
    }

    private IEnumerable<Wait> EnterFirstLevel()
    {
        UnloadCurrentLevel.Dispatch();
        PrepareLevel.Dispatch(LevelProvider.CurrentLevel);
        // The attempt is counted before the game view starts the level, and no entry cost is
        // recorded for it.
        LevelProvider.IncreaseLevelAttempt(moneySpent: false);
        yield return Wait.Seconds(SecondsBeforeDeal);
        SwitchToGameView.Dispatch();
    }
}
