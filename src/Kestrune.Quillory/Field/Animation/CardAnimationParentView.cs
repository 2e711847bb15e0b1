namespace Kestrune.Quillory.Field;

/// <summary>
/// The layer that cards fly on, with their timings and anchors. It goes with its level, and they with it.
/// </summary>
public sealed class CardAnimationParentView : Component
{
    public float MatchAnimationDuration { get; init; } = 0.5f;

    public float MatchScaleAnimationDuration { get; init; } = 0.2f;

    public float MoveAnimationDuration { get; init; } = 0.5f;

    public float MoveAnimationScale { get; init; } = 2;

    /// <summary>How far towards <see cref="MoveAnimationScale"/> a moving card swells, over its flight.</summary>
    public Easing MoveAnimationScaleCurve { get; init; } = time => 0.25f * Ease.Arch(time);

    public float CollectBoosterAnimationDuration { get; init; } = 0.5f;

    public float ReleaseAnimationDuration { get; init; } = 0.25f;

    public Template<CardMatchScoreEffect> ScoreEffect { get; init; } = CardMatchScoreEffect.Plain;

    public Template<CardMatchScoreEffect> ScoreCoolEffect { get; init; } = CardMatchScoreEffect.Cool;

    public Template<CardMatchScoreEffect> ScoreExactEffect { get; init; } = CardMatchScoreEffect.Exact;

    /// <summary>Just beyond the canvas: where the cards of an undone match come from.</summary>
    public Node LeftCorner { get; } = new Node("LeftCorner").Anchored(Anchor.Left, -CardView.Size.X);

    public Node RightCorner { get; } = new Node("RightCorner").Anchored(Anchor.Right, CardView.Size.X);

    public Node JokerStartPosition { get; } = new Node("JokerStart").Anchored(Anchor.Bottom, 300, 160);

    /// <summary>Where the joker waits, and at what scale; the level places it.</summary>
    public Node JokerTargetPosition { get; } = new("JokerTarget");

    public static CardAnimationParentView Build(CardAnimationParentView? view = null)
    {
        view ??= new CardAnimationParentView();
        return view.Stretched().With(
            view.LeftCorner, view.RightCorner, view.JokerStartPosition, view.JokerTargetPosition);
    }

    /// <summary>The size of a moving card at a share of its flight, in its own sizes.</summary>
    public float SwellAt(float time) => float.Lerp(1, MoveAnimationScale, MoveAnimationScaleCurve(time));

    public Template<CardMatchScoreEffect> GetMatchEffect(CardView card1, CardView card2) =>
        card1.Card.IsExactPair(card2.Card) ? ScoreExactEffect
        : card1.Card.IsColorPair(card2.Card) ? ScoreCoolEffect
        : ScoreEffect;
}
