/*
 * Sets up the game field of the current level view and turns any exception from that into a log
 * entry, a refund attempt, a switch to the home screen and a message.
 */
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Solvane.Localization;
using Solvane.Ui;

namespace Kestrune.Quillory.Flow;

/// <summary>Deals the prepared level. One that cannot be dealt costs nothing and leads home.</summary>
public sealed class StartCurrentLevelCommand : Command
{
    [Inject] public LevelViewProvider LevelView { get; init; } = null!;
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public EntryFee EntryFee { get; init; } = null!;
    [Inject] public UiBuilder UiBuilder { get; init; } = null!;
    [Inject] public SwitchToHomeView SwitchToHomeView { get; init; } = null!;

    public override void Execute()
    {
        try
        {
            LevelView.Value.SetupGameField();
        }
        catch (Exception failure)
        {
            var level = LevelProvider.CurrentLevel;
            Log.Error($"Level {level.LevelNumber} ({level.LevelConfig.LevelId}) could not be dealt: {failure}");
            // False when EntryFee holds no payment, and the message then makes no mention of a
            // refund.
            var wasRefunded = EntryFee.TryRefund();
            // A fresh model leaves ShouldOpenGoalWindow false, so the way home does not offer the
            // broken level again.
            SwitchToHomeView.Dispatch(new ShouldPrepareForNextLevelModel());
            UiBuilder.ShowInfoPopUp(L10n.Localize(wasRefunded ? "levelBrokenRefunded" : "levelBroken"));
        }
    }
}
