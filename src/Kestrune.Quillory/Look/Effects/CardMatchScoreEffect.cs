namespace Kestrune.Quillory.Look;

/// <summary>An amount that drifts away and fades as soon as it starts.</summary>
public sealed class CardMatchScoreEffect : AmountEffect
{
    /// <summary>For a plain pair.</summary>
    public static Template<CardMatchScoreEffect> Plain { get; } = Styled(TextStyles.Light with { Size = 84 });

    /// <summary>For a pair of one colour.</summary>
    public static Template<CardMatchScoreEffect> Cool { get; } = Styled(TextStyles.Gold, sparkles: 6);

    /// <summary>For a pair of one suit.</summary>
    public static Template<CardMatchScoreEffect> Exact { get; } = Styled(TextStyles.Gold with { Size = 124 }, 16);

    /// <summary>For anything collected or bought.</summary>
    public static Template<CardMatchScoreEffect> Reward { get; } = Styled(TextStyles.Gold with { Size = 108 }, 12);

    /// <summary>For a reward between the lines of a window: it hardly rises, so it covers none of them.</summary>
    public static Template<CardMatchScoreEffect> InPlace { get; } = new(() => Dress(
        new CardMatchScoreEffect { MoveVector = new(0, 40) }.With(Sparkles(12)),
        TextStyles.Gold with { Size = 108 }));

    /// <summary>For rewards that follow each other closely: it rises evenly, so the next never catches up.</summary>
    public static Template<CardMatchScoreEffect> InSeries { get; } = new(() => Dress(
        new CardMatchScoreEffect { MoveVector = new(0, 480), MoveAnimation = Ease.Linear }.With(Sparkles(6)),
        TextStyles.Gold));

    /// <summary>For rewards over the print of a list: each is on a plate, and rises evenly.</summary>
    public static Template<CardMatchScoreEffect> OverPrint { get; } = new(() => Dress(
        new CardMatchScoreEffect { MoveVector = new(0, 540), MoveAnimation = Ease.Linear }.With(Sparkles(6)),
        TextStyles.Gold with { Size = 72 },
        Plate()));

    public float Duration { get; init; } = 1.1f;

    public Vector2 MoveVector { get; init; } = new(0, 240);

    public Easing MoveAnimation { get; init; } = Ease.OutCubic;

    public Easing FadeAnimation { get; init; } = Ease.Curve((0.6f, 0), (1, 1));

    protected override void OnStart()
    {
        this.MoveBy(MoveVector, Duration).Eased(MoveAnimation);
        this.FadeTo(0, Duration).Eased(FadeAnimation).OnComplete(Node.Destroy);
    }

    private static Template<CardMatchScoreEffect> Styled(TextStyle style, int sparkles = 0) =>
        new(() => Dress(new CardMatchScoreEffect().With(Sparkles(sparkles)), style));
}
