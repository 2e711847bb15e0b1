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
    private readonly Dictionary<TutorialBanner, (Rect Outline, Rect Canvas, BannerSurroundings Around)> placings = [];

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
        var pointedPanels = room.Panels.Where(panel => targets.Any(target => target.Overlaps(panel))).ToList();
        var around = new BannerSurroundings(
            [
                .. room.Kept, .. targets, .. forHand.Select(Hand.FootprintAt),
                .. marks.Select(mark => mark.Swing).OfType<Rect>(), .. pointedPanels,
            ],
            [.. room.Deck],
            [.. room.Field],
            [.. room.Panels.Except(pointedPanels)]);
        var canvas = Screen.CoveredEdges.Shrink(Screen.Rect);
        foreach (var banner in content.FindAll<TutorialBanner>())
        {
            var outline = banner.WholeOutline;
            if (placings.TryGetValue(banner, out var last) && last.Outline == outline && last.Canvas == canvas
                && Same(last.Around, around))
            {
                continue;
            }

            banner.Place(BannerPlacement.Place(outline, banner.Node.Position, canvas, around));
            placings[banner] = (banner.WholeOutline, canvas, around);
        }
    }

    private static bool Same(BannerSurroundings first, BannerSurroundings second) =>
        first.KeepClear.SequenceEqual(second.KeepClear) && first.Deck.SequenceEqual(second.Deck)
        && first.Field.SequenceEqual(second.Field) && first.Home.SequenceEqual(second.Home);

    /// <summary>Notes an arrow, for as long as it lives, where it starts: before it has sprung in or swung.</summary>
    private void Mark(Node arrow, Node target)
    {
        var (at, reach) = (arrow.Position, new Vector2(ArrowSwing));
        var mark = (target, (Rect?)new Rect(at + arrow.Rect.Min - reach, at + arrow.Rect.Max + reach));
        marks.Add(mark);
        arrow.WhenDestroyed(() => marks.Remove(mark));
    }
}

/// <summary>What a banner leaves in sight in a level, and what it covers as little of as it can.</summary>
/// <param name="Kept">Always in sight: the heads-up display, and the deck and the open card where a step is about them.</param>
/// <param name="Panels">In sight whole while anything in them is pointed at; otherwise where a banner is at home.</param>
/// <param name="Deck">The deck and the open card, where a step is not about them.</param>
/// <param name="Field">The cards on the table.</param>
public sealed record BannerRoom(
    IReadOnlyList<Rect> Kept, IReadOnlyList<Rect> Panels, IReadOnlyList<Rect> Deck, IReadOnlyList<Rect> Field);
