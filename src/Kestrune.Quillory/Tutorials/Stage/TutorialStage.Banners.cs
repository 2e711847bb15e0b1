namespace Kestrune.Quillory.Tutorials;

// Where the banners lie. Outside a level each keeps the place that its step gave it.
public sealed partial class TutorialStage : ILateUpdatable
{
    /// <summary>More than an arrow's swing, so that a banner beside one stays where it is.</summary>
    private const float ArrowSwing = 40;

    private readonly List<(Node Arrow, Node Target)> marks = [];

    /// <summary>What the banners make way for, while a level's field is in view; none otherwise.</summary>
    public Func<BannerRoom?> Room { get; set; } = () => null;

    public void LateUpdate()
    {
        marks.RemoveAll(mark => mark.Arrow.IsDestroyed);
        if (Room() is not { } room)
        {
            return;
        }

        var targets = marks.Select(mark => mark.Target).Prepend(Hand.Target)
            .OfType<Node>().Where(node => node.IsActiveInScene).Select(node => node.WorldRect).ToList();
        List<Rect> keepClear =
        [
            .. room.Kept, .. targets, .. marks.Select(mark => AtRest(mark.Arrow, ArrowSwing)),
            .. Hand.Footprint is { } hand ? [hand] : Array.Empty<Rect>(),
            .. room.Panels.Where(panel => targets.Any(target => target.Overlaps(panel))),
        ];
        var canvas = Screen.CoveredEdges.Shrink(Screen.Rect);
        foreach (var banner in content.FindAll<TutorialBanner>())
        {
            banner.Shift(BannerPlacement.Shift(banner.Outline, canvas, keepClear, room.Field));
        }
    }

    /// <summary>Where a node lies once it has sprung in, with a margin.</summary>
    private static Rect AtRest(Node node, float margin) =>
        new(node.Position + node.Rect.Min - new Vector2(margin), node.Position + node.Rect.Max + new Vector2(margin));
}

/// <summary>What a banner leaves in sight in a level, and the field that it covers as little of as it can.</summary>
/// <param name="Kept">Always in sight.</param>
/// <param name="Panels">In sight whole while anything in them is pointed at.</param>
/// <param name="Field">The cards on the table.</param>
public sealed record BannerRoom(IReadOnlyList<Rect> Kept, IReadOnlyList<Rect> Panels, IReadOnlyList<Rect> Field);
