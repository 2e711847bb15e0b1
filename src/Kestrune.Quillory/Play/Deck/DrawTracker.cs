/*
 * Listens to card moves and reports those that go from the deck to the open cards, using two
 * values carried over from earlier moves.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Monetization;

namespace Kestrune.Quillory.Play;

/// <summary>Reports every draw, with what led up to it.</summary>
public sealed class DrawTracker(LevelMainView level) : View
{
    private int drawsInRow;
    private bool hadPair = true;

    [Inject] public CardsMoved CardsMoved { get; init; } = null!;
    [Inject] public AnalyticEventsRouter Analytics { get; init; } = null!;

    protected override void OnStart() => Listen(CardsMoved, Track);

    private void Track(CardsMoveAction action)
    {
        var hasPair = level.FindPair() is not null;
        if (action.MoveType == CardMoveType.MoveFromDeckToFillStack)
        {
            // The count goes up after it is read, so the first draw after a match reports 0 and
            // the second 1.
            Analytics.TrackRestDeck(drawsInRow++, level.LevelNumber, hasPair, hadPair);
        }
        else if (action.MoveType == CardMoveType.Match)
        {
            drawsInRow = 0;
        }

        // Updated on every move type, so a draw is compared with the move just before it, not with
        // the last draw.
        hadPair = hasPair;
    }
}
