/*
 * Simulates a level on plain card lists, with no views or running game. A caller may first force
 * pairs by stack id, then PlayOut makes one move at a time: a booster if one is in reach, else a
 * random pair, else a draw. Cards are taken through Take, whose count per stack decides when ropes
 * and ice give way, while pairs and draws also make the devil jump. In each list the last card is
 * the top one.
 */
using Kestrune.Quillory.Field;

namespace Quillory.Harness.Levels;

/// <summary>
/// Plays a layout with the level bot's habits but by the exact rules of the table, where the bot takes short cuts
/// (docs/levels.md lists them). It uses the layout up.
/// </summary>
public sealed class TablePlayer
{
    private readonly GameFieldLayout layout;
    private readonly Dice dice;
    private readonly StackLayout[] field;
    private readonly List<ICard> deck;
    /// <summary>
    /// Drawn cards pile up here, and its top card is playable like that of a field stack.
    /// </summary>
    private readonly StackLayout open = new() { Id = -2 };
    /// <summary>
    /// Takes per stack id, films included; a missing id means zero. The devil's jumps are not
    /// counted.
    /// </summary>
    private readonly Dictionary<int, int> pops = [];
    /// <summary>
    /// The stack with the devil on top, or null when there is none. MoveDevil pops that stack
    /// unchecked, so the two must stay in step.
    /// </summary>
    private StackLayout? devilSeat;

    public TablePlayer(GameFieldLayout layout, Dice dice)
    {
        this.layout = layout;
        this.dice = dice;
        field = [.. layout.Stacks.Where(stack => !stack.IsDeck)];
        // This is the layout's own list, so each draw shortens the layout too.
        deck = layout.Stacks.Find(stack => stack.IsDeck)?.Cards ?? [];
        devilSeat = field.LastOrDefault(stack => stack.Cards is [.., CardDevil]);
    }

    /// <summary>Takes a pair that a tutorial points at; throws when the table would refuse it.</summary>
    public void Match(int firstId, int secondId)
    {
        var playable = Playable();
        var first = playable.Find(stack => stack.Id == firstId);
        var second = playable.Find(stack => stack.Id == secondId);
        // Find gives null for a stack that is empty, roped or frozen, so those are refused like a
        // mismatch.
        if (first is null || second is null || !first.Cards[^1].MatchCard(second.Cards[^1]))
        {
            throw new InvalidOperationException($"Stacks {firstId} and {secondId} hold no playable pair.");
        }

        Match(first, second);
    }

    /// <summary>Plays until the field is clear (true) or no move is left (false).</summary>
    public bool PlayOut()
    {
        // Cards left in the deck or the open pile do not prevent a win.
        while (field.Any(stack => stack.Cards.Count > 0))
        {
            // Each successful move uses up a film, a card or a draw, so the loop must end.
            if (!TryCollectBooster() && !TryMatch() && !TryDraw())
            {
                return false;
            }
        }

        return true;
    }

    private bool TryCollectBooster()
    {
        var stack = Playable().Find(stack => stack.Cards[^1].Type == CardType.Booster);
        if (stack is not null)
        {
            // The devil stays put here, unlike after a pair or a draw.
            Take(stack);
        }

        return stack is not null;
    }

    private bool TryMatch()
    {
        var playable = Playable();
        var pairs = playable
            .SelectMany((first, index) => playable.Skip(index + 1)
                .Where(second => first.Cards[^1].MatchCard(second.Cards[^1]))
                .Select(second => (first, second)))
            .ToList();
        if (pairs.Count > 0)
        {
            var (first, second) = dice.Pick(pairs);
            Match(first, second);
        }

        return pairs.Count > 0;
    }

    private bool TryDraw()
    {
        if (deck.Count == 0)
        {
            return false;
        }

        open.Cards.Add(Pop(deck));
        MoveDevil();
        return true;
    }

    private void Match(StackLayout first, StackLayout second)
    {
        Take(first);
        Take(second);
        MoveDevil();
    }

    /// <summary>Takes the top card, or only its film. Either cuts a rope's end and cracks the ice nearby.</summary>
    private void Take(StackLayout stack)
    {
        // A laminated card counts twice, once for its film and once for itself.
        pops[stack.Id] = PopsOf(stack.Id) + 1;
        if (stack.Cards[^1].Laminated)
        {
            stack.Cards[^1].Laminated = false;
        }
        else
        {
            Pop(stack.Cards);
        }
    }

    private void MoveDevil()
    {
        if (devilSeat is not { } left)
        {
            return;
        }

        // The devil is lifted before counting, so a stack that held nothing else is no seat.
        var devil = Pop(left.Cards);
        var seats = field.Where(stack => stack.Cards.Count > 0).ToList();
        // Counted before the old seat is removed, so that one still counts if it has cards, though
        // the devil cannot land there again. A devil that does not survive is simply not put back.
        var survives = seats.Count > CardDevil.MostStacksThatEndIt;
        seats.Remove(left);
        devilSeat = survives ? dice.Pick(seats) : null;
        devilSeat?.Cards.Add(devil);
    }

    private List<StackLayout> Playable() =>
        [.. field.Append(open).Where(stack => stack.Cards.Count > 0 && !IsRoped(stack.Id) && !IsFrozen(stack.Id))];

    /// <summary>
    /// A rope holds until both ends have had a take; cutting one is not enough.
    /// </summary>
    private bool IsRoped(int id) => layout.RopeLocks.Any(
        rope => rope.Locked.Contains(id) && (PopsOf(rope.RopeStart) == 0 || PopsOf(rope.RopeEnd) == 0));

    /// <summary>
    /// Takes add up over the neighbours, so two from one stack equal one from each of two.
    /// </summary>
    private bool IsFrozen(int id) =>
        layout.FreezeLocks.Any(ice => ice.LockedStack == id && ice.NearStacks.Sum(PopsOf) < FreezeLock.PopsToThaw);

    private int PopsOf(int id) => pops.GetValueOrDefault(id);

    /// <summary>
    /// Throws on an empty list, so callers check first.
    /// </summary>
    private static ICard Pop(List<ICard> cards)
    {
        var top = cards[^1];
        cards.RemoveAt(cards.Count - 1);
        return top;
    }
}
