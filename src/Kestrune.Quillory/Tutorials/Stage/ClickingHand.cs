namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// The pointing hand. It fades over to its target and stays on it; its own position is its fingertip.
/// </summary>
public sealed class ClickingHand : Component, ILateUpdatable
{
    private const float HiddenSeconds = 0.05f;
    private const float ClickSeconds = 0.42f;

    private static readonly Sprite Picture = new("Tutorials/hand");
    private static readonly Sprite Ripple = new("Tutorials/ripple");
    private static readonly Vector2 Fingertip = new(0.165f, 0.94f);

    /// <summary>How far the hand reaches to the side of its fingertip and below it.</summary>
    private static readonly Vector2 Reach = new(250, 290);

    private Image hand = null!;
    private Image ripple = null!;
    private Tween clickAnimation = null!;
    private Tween? move;

    /// <summary>What the hand points at; with none, it fades away.</summary>
    public Node? Target
    {
        get;
        set
        {
            field = value;
            MoveToTarget(pauseClicking: true);
        }
    }

    /// <summary>The seconds of a move's two fades together.</summary>
    public float TranslationDuration { get; init; } = 1;

    /// <summary>The point inside the target, from its lower left (0, 0) to its upper right corner (1, 1).</summary>
    public Vector2 NormalizedPosition
    {
        get;
        set
        {
            field = value;
            if (Target is not null)
            {
                MoveToTarget(pauseClicking: true);
            }
        }
    } = new(0.75f, 0.5f);

    /// <summary>The hand has arrived at its target.</summary>
    public bool IsPointing { get; private set; }

    public bool IsClicking
    {
        set => (value ? clickAnimation.Resume : (Action)clickAnimation.Pause)();
    }

    /// <summary>Where the hand's picture would lie if it pointed at a node.</summary>
    public Rect FootprintAt(Node target)
    {
        var (point, middle) = (GetPositionIn(target), target.WorldRect.Center);
        var mirroring = MirroringAt(point);
        point.X = middle.X + (mirroring.X * (point.X - middle.X));
        var far = point + (Reach * mirroring * new Vector2(1, -1));
        return new Rect(Vector2.Min(point, far), Vector2.Max(point, far));
    }

    public Vector2 GetPositionIn(Node node) =>
        node.ToWorld(node.Rect.At(Vector2.Clamp(NormalizedPosition, Vector2.Zero, Vector2.One)));

    public void MoveToTarget(bool pauseClicking)
    {
        if (pauseClicking)
        {
            IsClicking = false;
        }

        IsPointing = false;
        move?.Kill();
        var sequence = new Sequence(this).Append(this.FadeTo(0, TranslationDuration / 2).Eased(Ease.OutCubic));
        if (Target is { } target)
        {
            sequence.AppendInterval(HiddenSeconds)
                .AppendCallback(() => Arrive(GetPositionIn(target)))
                .Append(this.FadeTo(1, TranslationDuration / 2).Eased(Ease.InCubic));
        }

        move = sequence.Unscaled();
    }

    public void LateUpdate()
    {
        if (IsPointing && Target is { IsActiveInScene: true } target)
        {
            var (point, middle) = (GetPositionIn(target), target.WorldRect.Center);
            Node.Position = point with { X = middle.X + (Node.Scale.X * (point.X - middle.X)) };
        }
    }

    internal static ClickingHand Build() =>
        new ClickingHand { TranslationDuration = 0.3f }.As(out var view).Faded(0).With(
            Icon(Ripple, 200).As(out view.ripple),
            new Image(Picture).Pivoted(Fingertip).As(out view.hand));

    protected override void OnCreate()
    {
        clickAnimation = Tween.Float(this, 0, 1, ClickSeconds, Pose)
            .Eased(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo).Unscaled();
        IsClicking = false;
    }

    /// <summary>Near an edge of the screen the hand is mirrored, and with it its point in the target.</summary>
    private void Arrive(Vector2 point)
    {
        (Node.Position, Node.Scale) = (point, MirroringAt(point));
        IsPointing = true;
    }

    private static Vector2 MirroringAt(Vector2 point)
    {
        var (fitsBeside, fitsBelow) = (point.X + Reach.X < Screen.Rect.Max.X, point.Y - Reach.Y > Screen.Rect.Min.Y);
        return new Vector2(fitsBeside ? 1 : -1, fitsBelow ? 1 : -1);
    }

    /// <summary>From pressed down (0) to lifted (1).</summary>
    private void Pose(float lift)
    {
        hand.At(30 * lift, -40 * lift).Scaled(1 + (0.08f * lift));
        ripple.Faded(1 - lift).Scaled(1 - (0.5f * lift));
    }
}
