/*
 * Simulates playouts of one deal on stacks of byte codes. The constructor builds stacks, ropes and
 * ice once; GenerateData then resets them, and CompleteLevel plays on from there, so the two are
 * called in turn. All moves come from possibleMatches, which is kept up to date instead of being
 * searched for anew: whatever changes a top card or frees a stack must drop the pairs that went
 * stale and add the new ones.
 */
using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Tools;

/// <summary>
/// Plays one deal without a scene and without boosters: it takes any pair in sight, chosen at random, and otherwise
/// draws. A film needs no rule of its own, since a laminated card is two equal codes.
/// </summary>
public sealed class BotLogic
{
    private const int OpenStackId = -2;

    private readonly PresetByteStacksCardsLevel level;
    private readonly Dice dice;
    private readonly BotStack[] boardStacks;
    private readonly BotStack[] stacks;
    private readonly BotStack rest;
    private readonly BotStack restFill = new(new ByteStackSettings { Id = OpenStackId });
    private readonly List<FreezeLockBot> freezeLocks = [];
    private readonly List<CardMatch> possibleMatches = [];
    private readonly List<BotStack> changedStacks = [];
    /// <summary>
    /// The board stack that has the devil on top, or null when there is none.
    /// </summary>
    private BotStack? devilStack;

    public BotLogic(PresetByteStacksCardsLevel level, Dice dice)
    {
        this.level = level;
        this.dice = dice;
        var byPlace = level.StacksSettings.ToLookup(stack => stack.Id == CardStack.DeckId);
        rest = new BotStack(byPlace[true].FirstOrDefault() ?? new ByteStackSettings { Id = CardStack.DeckId });
        boardStacks = [.. byPlace[false].Select(stack => new BotStack(stack))];
        // The open card's stack sits among the others so that it can be a partner in a pair; the
        // deck stays out, as its cards must be drawn first.
        stacks = [.. boardStacks, restFill];
        foreach (var rope in level.Ropes)
        {
            Tie(rope);
        }

        foreach (var ice in level.FreezeLocks)
        {
            Freeze(ice);
        }
    }

    public static bool CanMatch(byte a, byte b) => ByteCard.IsOrdinary(a) && ByteCard.IsOrdinary(b)
        ? ByteCard.NominalOf(a) == ByteCard.NominalOf(b)
        : (a, b) is (ByteCard.Key, ByteCard.Lock) or (ByteCard.Lock, ByteCard.Key);

    /// <summary>Lays the deal out afresh; call it before every playout.</summary>
    public void GenerateData()
    {
        rest.Reset();
        Array.ForEach(stacks, stack => stack.Reset());
        freezeLocks.ForEach(ice => ice.Reset());
        possibleMatches.Clear();
        // Reads the top codes, so it must follow the resets.
        devilStack = Array.Find(boardStacks, stack => stack.Top == ByteCard.Devil);
    }

    /// <summary>Plays until no move is left, and returns how many codes are still on the field: 0 is a win.</summary>
    public int CompleteLevel(out bool devilDestroyed)
    {
        Draw();
        for (var i = 0; i < stacks.Length; i++)
        {
            if (stacks[i].IsPlayable)
            {
                // Comparing only with later stacks finds each pair once: of three stacks, 0-1, 0-2
                // and 1-2.
                AddNewMatches(stacks[i], stacks.AsSpan(i + 1));
            }
        }

        while (possibleMatches.Count > 0 || !rest.IsEmpty)
        {
            if (possibleMatches.Count > 0)
            {
                MatchCards(dice.Pick(possibleMatches));
            }
            else
            {
                // Draws happen only when no pair is left, so covering the open card makes no
                // listed pair stale.
                Draw();
                AddNewMatches(restFill, stacks);
            }

            MoveDevilCard();
        }

        devilDestroyed = devilStack is null;
        // Cards left in the open stack do not count, so a cleared board wins even if some remain
        // there.
        return boardStacks.Sum(stack => stack.Count);
    }

    private void Draw()
    {
        if (!rest.IsEmpty)
        {
            restFill.Push(rest.Pop());
        }
    }

    private void MatchCards(CardMatch match)
    {
        var (first, second) = match;
        // Read before the pops, because PopMatched sets HasPopped and the rope could no longer be
        // found.
        var (firstRope, secondRope) = (UncutRopeAt(first), UncutRopeAt(second));
        first.PopMatched();
        second.PopMatched();
        // Both cards are gone before anyone is told, so a stack that thaws now is compared with
        // the new top cards.
        first.InvokeOnPop();
        second.InvokeOnPop();
        // An emptied open stack is refilled at once, before the new pairs are sought.
        if (restFill.IsEmpty && match.Involves(restFill))
        {
            Draw();
        }

        changedStacks.Clear();
        changedStacks.AddRange(first, second);
        AddFreedStacks(firstRope);
        AddFreedStacks(secondRope);
        // Stale pairs all go first; removing them stack by stack would also drop pairs just found
        // for another changed stack.
        foreach (var stack in changedStacks)
        {
            RemoveOldMatches(stack);
        }

        foreach (var stack in changedStacks)
        {
            AddNewMatches(stack, stacks);
        }
    }

    private static BotRope? UncutRopeAt(BotStack stack) => stack.HasPopped ? null : stack.EndOf;

    private void AddFreedStacks(BotRope? rope)
    {
        foreach (var stack in rope?.Locked ?? [])
        {
            // A rope with only one end popped still holds its stacks. The second test matters when
            // one match pops both ends, as the rope then comes up twice.
            if (!stack.IsRopeLocked && !changedStacks.Contains(stack))
            {
                changedStacks.Add(stack);
            }
        }
    }

    private void RemoveOldMatches(BotStack changed)
    {
        // Runs backwards so that RemoveAt does not shift entries still to be checked.
        for (var i = possibleMatches.Count - 1; i >= 0; i--)
        {
            if (possibleMatches[i].Involves(changed))
            {
                possibleMatches.RemoveAt(i);
            }
        }
    }

    /// <summary>The changed stack is not tested for ropes or ice: one that the devil has left plays once.</summary>
    private void AddNewMatches(BotStack changed, ReadOnlySpan<BotStack> partners)
    {
        if (changed.IsEmpty)
        {
            return;
        }

        foreach (var partner in partners)
        {
            // A card would match itself, hence the check that the partner is another stack.
            if (CanMatch(partner.Top, changed.Top) && partner != changed && partner.IsPlayable)
            {
                possibleMatches.Add(new CardMatch(partner, changed));
            }
        }
    }

    private void MoveDevilCard()
    {
        if (devilStack is not { } left)
        {
            return;
        }

        // Taken before the devil leaves, so its own stack counts as a seat and may be picked
        // again.
        var seats = Array.FindAll(boardStacks, stack => !stack.IsEmpty);
        // A plain Pop, unlike PopMatched, neither cuts a rope nor thaws ice.
        left.Pop();
        devilStack = seats.Length > CardDevil.MostStacksThatEndIt ? dice.Pick(seats) : null;
        if (devilStack is not null)
        {
            RemoveOldMatches(devilStack);
            devilStack.Push(ByteCard.Devil);
        }

        AddNewMatches(left, stacks);
    }

    private void UnfreezeStack(BotStack stack)
    {
        stack.IsLocked = false;
        AddNewMatches(stack, stacks);
    }

    private void Tie(RopeLock record)
    {
        var (start, end) = (StackAt(record.RopeStart), StackAt(record.RopeEnd));
        var rope = new BotRope(start, end, [.. record.Locked.Select(StackAt)]);
        start.EndOf = end.EndOf = rope;
        Array.ForEach(rope.Locked, stack => stack.HeldBy = rope);
    }

    private void Freeze(FreezeLock record)
    {
        var ice = new FreezeLockBot(StackAt(record.LockedStack), UnfreezeStack);
        freezeLocks.Add(ice);
        foreach (var id in record.NearStacks)
        {
            // Subscribed once, as resets keep the handlers; subscribing for every playout would
            // count each pop several times.
            StackAt(id).OnPop += ice.OnPop;
        }
    }

    private BotStack StackAt(int id) => Array.Find(boardStacks, stack => stack.Id == id)
        ?? throw new InvalidDataException($"An obstacle of level {level.LevelId} names stack {id}, which it lacks.");
}
