/*
 * Lays out the cell of an achievement and picks its pictures. Build makes the cell first, then
 * binds the nodes to its properties, which the other half of the class fills from the model. The
 * medal and the prize are kept as fields because Celebrate animates them once the reward is
 * collected.
 */
namespace Kestrune.Quillory.Meta;

public sealed partial class AchievementView
{
    /// <summary>
    /// The least rewards, in coins, for the second and third medals.
    /// </summary>
    private const int SilverReward = 200;
    private const int GoldReward = 500;
    private const float TextLeft = 256;
    private const float TextWidth = 490;

    private static readonly TextStyle RewardStyle = TextStyles.Figure with { Size = 56 };

    /// <summary>
    /// Both are set by Build, so a cell made with the constructor alone cannot celebrate.
    /// </summary>
    private Image medal = null!;
    private Node prize = null!;

    /// <summary>
    /// A reward of 199 gives medal 0, 200 gives 1 and 500 gives 2. The gold case must come first,
    /// as 500 also passes the silver one. Before there is a model, the medal is 0.
    /// </summary>
    private Sprite Metal => Art.Medals[model?.Reward switch { >= GoldReward => 2, >= SilverReward => 1, _ => 0 }];

    /// <summary>
    /// The first match wins, so a condition with a picture of its own outranks the trigger, and a
    /// streak of wins is tested before wins in general. A streak of losses has no case of its own
    /// and gets the ink blot. Match without a pair condition, or no model, ends at the goal cards.
    /// </summary>
    private Sprite Symbol => (model?.Trigger, model?.Condition) switch
    {
        (_, AchievementCondition.BoosterJoker) => Art.Joker,
        (_, AchievementCondition.BoosterAddCards) => Art.AddCards,
        (_, AchievementCondition.BoosterUndo) => Art.Undo,
        (_, AchievementCondition.BoosterWind) => Art.Wind,
        (_, AchievementCondition.IdealPair) => Art.SuitPair,
        (_, AchievementCondition.CoolPair) => Art.ColorPair,
        (_, AchievementCondition.DefaultPair) => Art.MixedPair,
        (AchievementTriggerType.LevelComplete, AchievementCondition.InARow) => Art.Flame,
        (AchievementTriggerType.LevelComplete, _) => Art.Pennant,
        (AchievementTriggerType.LevelFail, _) => Art.InkBlot,
        (AchievementTriggerType.MoneySpent, _) => Art.Shop,
        (AchievementTriggerType.MoneyEarn, _) => Art.Coin,
        (AchievementTriggerType.BoosterUse, _) => Art.Potion,
        (AchievementTriggerType.IAP, _) => Art.Patron,
        (AchievementTriggerType.DayCheckIn, _) => Art.Calendar,
        _ => Art.GoalCards,
    };

    internal static AchievementView Build()
    {
        var cell = new AchievementView();
        return cell.FullWidth().High(330).With(
            new Image().Bind(cell, c => c.CanCollect ? Art.LitRow : Art.Row).Stretched(),
            Medal(Icon(side: 224).Bind(cell, c => c.Metal), Icon().Bind(cell, c => c.Symbol))
                .Anchored(Anchor.Left, 134, 6).As(out cell.medal),
            Caption(style: TextStyles.Heading with { Size = 56 }).Bind(cell, c => c.Title)
                .Aligned(Anchor.Left).Sized(TextWidth, 70).Pinned(Anchor.TopLeft, TextLeft, -26),
            Paragraph(style: TextStyles.Note with { Size = 42 }).Bind(cell, c => c.Description)
                .Aligned(Anchor.Left).Sized(TextWidth, 102).Pinned(Anchor.TopLeft, TextLeft, -94),
            Bar().Bind(cell, c => c.ProgressValue).ShownWhen(cell, c => !c.HasCollected)
                .Wide(TextWidth).Pinned(Anchor.BottomLeft, TextLeft - 4, 42)
                .With(Figure(TextStyles.OnBar).Bind(cell, c => c.ProgressString)),
            Caption("achievementEarned", TextStyles.Heading with { Size = 46, Color = Palette.Green })
                .Aligned(Anchor.Left).Sized(TextWidth, 68).Pinned(Anchor.BottomLeft, TextLeft, 42)
                .ShownWhen(cell, c => c.HasCollected),
            Group(
                Column(
                    Fitting(Row(Icon(Art.Coin, 80), Figure(RewardStyle).Bind(cell, c => c.Reward)).Spaced(6))
                        .Sized(250, 90),
                    PrimaryButton("collect", cell.CollectReward).Named("CollectAchievementButton")
                        .Sized(264, 136).ShownWhen(cell, c => c.CanCollect))
                    .Spaced(6).ShownWhen(cell, c => !c.HasCollected),
                Icon(Art.Tick, 150).ShownWhen(cell, c => c.HasCollected))
                .Anchored(Anchor.Right, -156, 6).As(out cell.prize));
    }

    /// <summary>
    /// Runs after the values are refreshed, so Reward already holds text such as "+200". The effect
    /// is attached to the outer group, which stays visible while the button inside it gives way to
    /// the tick.
    /// </summary>
    private void Celebrate()
    {
        medal.With(Sparkles()).PunchScale(0.25f, 0.5f);
        CardMatchScoreEffect.OverPrint.Instantiate(prize).At(-30, -60).Score = Reward;
    }
}
