namespace Kestrune.Quillory.Tutorials;

// Where the banners lie. Outside a level each keeps the place that its step gave it.
public sealed partial class TutorialStage : ILateUpdatable
{
    /// <summary>More than an arrow's swing.</summary>
    private const float ArrowSwing = 40;

    /// <summary>
    /// What is pointed out besides the hand's target: by an arrow, with the room that the arrow swings in, or for the
    /// hand, with none.
    /// </summary>
    private readonly List<(Node Target, Rect? Swing)> marks = [];

    /// <summary>What each banner was last placed among, so that a still screen costs no new search.</summary>
    private readonly Dictionary<TutorialBanner, (Rect Outline, Rect Canvas, Rect[] KeepClear, Rect[] Field)> placings =
        [];

    /// <summary>What the banners make way for, while a level's field is in view; none otherwise.</summary>
    public Func<BannerRoom?> Room { get; set; } = () => null;

    /// <summary>
    /// Tells the banners that the hand is to point at a node, or that it is meant: they keep clear of it, and of the
    /// hand at it, from now on.
    /// </summary>
    public IDisposable PointOut(Node target) => Hold(isOn =>
    {
        if (isOn)
        {
            marks.Add((target, null));
        }
        else
        {
            marks.Remove((target, null));
        }
    });

    public void LateUpdate()
    {
        if (Room() is not { } room)
        {
            return;
        }

        var forHand = marks.Where(mark => mark.Swing is null).Select(mark => mark.Target).Prepend(Hand.Target)
            .OfType<Node>().Where(node => node.IsActiveInScene).ToList();
        var targets = marks.Select(mark => mark.Target).Where(node => node.IsActiveInScene).Concat(forHand)
            .Select(node => node.WorldRect).ToList();
        Rect[] keepClear =
        [
            .. room.Kept, .. targets, .. forHand.Select(Hand.FootprintAt),
            .. marks.Select(mark => mark.Swing).OfType<Rect>(),
            .. room.Panels.Where(panel => targets.Any(target => target.Overlaps(panel))),
        ];
        Rect[] field = [.. room.Field];
        var canvas = Screen.CoveredEdges.Shrink(Screen.Rect);
        foreach (var banner in content.FindAll<TutorialBanner>())
        {
            if (placings.TryGetValue(banner, out var last) && last.Outline == banner.Outline && last.Canvas == canvas
                && last.KeepClear.SequenceEqual(keepClear) && last.Field.SequenceEqual(field))
            {
                continue;
            }

            banner.Shift(BannerPlacement.Shift(banner.Outline, canvas, keepClear, field));
            placings[banner] = (banner.Outline, canvas, keepClear, field);
        }
    }

    /// <summary>Notes an arrow, for as long as it lives, where it starts: before it has sprung in or swung.</summary>
    private void Mark(Node arrow, Node target)
    {
        var (at, reach) = (arrow.Position, new Vector2(ArrowSwing));
        var mark = (target, (Rect?)new Rect(at + arrow.Rect.Min - reach, at + arrow.Rect.Max + reach));
        marks.Add(mark);
        arrow.WhenDestroyed(() => marks.Remove(mark));
    }
}

/// <summary>What a banner leaves in sight in a level, and the field that it covers as little of as it can.</summary>
/// <param name="Kept">Always in sight.</param>
/// <param name="Panels">In sight whole while anything in them is pointed at.</param>
/// <param name="Field">The cards on the table.</param>
public sealed record BannerRoom(IReadOnlyList<Rect> Kept, IReadOnlyList<Rect> Panels, IReadOnlyList<Rect> Field);
