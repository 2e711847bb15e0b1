/*
 * Starts from the card amount of the level's goal and then follows the card moves, taking off goal
 * cards that leave the field and putting them back on undo. The label is bound to CardsLeftText,
 * which is announced whenever CardsLeft changes.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;

namespace Kestrune.Quillory.Play;

/// <summary>Counts the goal cards that are still to be cleared.</summary>
public sealed partial class GoalView : View
{
    private const string GoalPrefix = "x";

    [Inject] public GameFieldConfig GameFieldConfig { get; init; } = null!;
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public CardsMoved CardsMoved { get; init; } = null!;

    [ObservableProperty]
    [NotifyPropertyChangedFor(nameof(CardsLeftText))]
    public partial int CardsLeft { get; private set; }

    public string CardsLeftText => $"{GoalPrefix}{CardsLeft}";

    internal static GoalView Build() =>
        new GoalView().As(out var view).Having(new LinearLayout(Axis.Horizontal, spacing: 12)).With(
            Icon(Art.GoalCards),
            Figure(TextStyles.Button).Wide(170).Aligned(Anchor.Left).Bind(view, v => v.CardsLeftText));

    protected override void OnStart()
    {
        CardsLeft = GameFieldConfig.GetGoalByLevelId(LevelProvider.CurrentLevel.LevelConfig.LevelId).CardsAmount;
        Listen(CardsMoved, CountCleared);
    }

    private void CountCleared(CardsMoveAction action)
    {
        // A move without a target took the card out of play; a goal card that only changes stacks
        // has one and is not counted.
        var cleared = action.ActionMoves.Count(move => move is { Card.IsGoalCard: true, Target: null });
        CardsLeft -= cleared;
        // The callback keeps this move's own count: if 12 are left and a match clears 2, the text
        // shows x10, and undoing it brings back x12.
        action.UndoCallback += () => CardsLeft += cleared;
    }
}
