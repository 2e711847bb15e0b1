namespace Kestrune.Quillory.Play;

/// <summary>The layer on which coins fly and the wind blows.</summary>
public sealed class VisualRewardContainerView : View
{
    private const float ScatterRadius = 150;
    private const float WhirlSeconds = 0.9f;

    /// <summary>Where every screen keeps its coin counter, as a share of the canvas.</summary>
    private static readonly Vector2 WalletAnchor = new(0.1f, 0.95f);

    private static readonly Sprite Gust = new("Effects/gust");
    private static readonly Sprite Whirl = new("Effects/whirl");

    private static readonly ParticleStyle Dust = new(Art.Sparkle) { Count = 16, Speed = (300, 800), Drag = 2.5f };

    [Inject] public IVisualRewards VisualRewards { get; init; } = null!;

    private static Dice Dice => Chance.Effects;

    /// <summary>The coins burst from the middle, and then leave for the wallet one by one.</summary>
    public void FlyCoins(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Fly(Dice.Value > 0.5f ? Icon(Art.Coin, 150) : Icon(Art.Coin, 120).Rotated(20));
        }
    }

    /// <summary>A gust crosses the screen from the left and leaves a whirl at the world point.</summary>
    public void BlowTo(Vector2 target)
    {
        var gust = new Image(Gust).Pivoted(Anchor.Right).Anchored(Anchor.Left).AddTo(this);
        gust.Node.Position = gust.Node.Position with { Y = target.Y };
        new Sequence(gust)
            .Append(gust.MoveTo(target, IVisualRewards.GustSeconds).Eased(time => MathF.Pow(time, 4)))
            .AppendCallback(() => WhirlAt(target))
            .Append(gust.FadeTo(0, 0.25f))
            .OnComplete(gust.Node.Destroy);
    }

    protected override void OnStart() => VisualRewards.Init(this);

    private void WhirlAt(Vector2 target)
    {
        var whirl = new Image(Whirl).Scaled(0.3f).AddTo(this);
        var dust = new ParticleEmitter(Dust) { DestroysWhenDone = true }.AddTo(this);
        whirl.Node.Position = dust.Node.Position = target;
        whirl.ScaleTo(1.1f, WhirlSeconds).Eased(Ease.OutQuint);
        whirl.RotateBy(-720, WhirlSeconds);
        whirl.FadeTo(0, WhirlSeconds).Eased(Ease.InCubic).OnComplete(whirl.Node.Destroy);
    }

    private void Fly(Image coin)
    {
        var node = coin.Scaled(0).AddTo(this).Node;
        new Sequence(coin)
            .AppendInterval(Dice.Range(0, 0.3f))
            .Append(coin.MoveAnchoredTo(Dice.InsideUnitCircle() * ScatterRadius, 0.3f).Eased(Ease.OutCubic))
            .Join(coin.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .AppendInterval(Dice.Range(0, 1f))
            .Append(coin.MoveAnchoredTo(Vector2.Zero, 1).Eased(Ease.InBack))
            .Join(Tween.Float(coin, 0, 1, 1, MoveAnchors).Eased(Ease.InSine))
            .OnComplete(node.Destroy);

        void MoveAnchors(float share) =>
            node.AnchorMin = node.AnchorMax = Vector2.Lerp(Anchor.Center, WalletAnchor, share);
    }
}
