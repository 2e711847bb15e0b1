/*
 * Follows a level through the game's signals and compares its own record of the cards with what
 * the stacks hold. LevelStarted opens the books, and later moves, undos and boosters amend them.
 * Check compares the two whenever the level is at rest or completed, and CheckSettled waits for
 * that rest and adds checks of the picture. Faults end in Require, which throws with the state of
 * the stacks.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;

namespace Quillory.Harness;

/// <summary>
/// Keeps its own books of every level from now on, and throws when the field disagrees with them. Make it before a
/// deal or before the first move, and anew after a restart of the game.
/// </summary>
public sealed class FieldAudit
{
    /// <summary>Longer than the roll-back of the largest deck.</summary>
    private const float MostBusySeconds = 10;

    private readonly Game game;
    private readonly HashSet<ICard> dealt = [];
    private readonly HashSet<ICard> matched = [];
    private LevelMainView? level;
    private int films;
    private int winds;
    private bool awaitsAddedCards;
    /// <summary>
    /// Game time of the last check that found the level at rest or completed. Only Check and
    /// OpenBooks move it, so Check has to be called regularly while the level plays.
    /// </summary>
    private TimeSpan lastAtRest;

    public FieldAudit(Game game)
    {
        this.game = game;
        game.Get<LevelStarted>().AddListener(_ => OpenBooks());
        game.Get<CardsMoved>().AddListener(Book);
        game.Get<BoosterUsed>().AddListener(Book);
        game.Get<AddCardsBooster>().OnUpdate.AddListener(BookAddedCards);
        // A level that already runs has sent its LevelStarted before this listener existed, so its
        // books are opened here.
        if (game.Shows<LevelMainView>() && game.Level.IsRunning)
        {
            OpenBooks();
        }
    }

    private List<CardStackView> Stacks => [.. level!.StackViews, level.RestStack, level.RestFillStack];

    private List<CardView> Views => [.. Stacks.SelectMany(stack => stack.Cards)];

    /// <summary>For any frame. While a move is under way, it only checks that the move comes to an end.</summary>
    public void Check()
    {
        // Also true of null, so a check before the first level or after its view is destroyed
        // passes.
        if (level is not { IsDestroyed: false })
        {
            return;
        }

        if (level.IsAtRest || level.Completed)
        {
            lastAtRest = game.Clock.Elapsed;
            CheckCards();
            CheckGoal();
            CheckObstacles();
        }

        // With the last rest at 3 s, a level still busy at 13 s fails. Elapsed ignores changes of
        // the calendar, so Game.Skip adds only its one frame.
        Require((game.Clock.Elapsed - lastAtRest).TotalSeconds < MostBusySeconds, "the input stays locked");
    }

    /// <summary>Lets the screen come to rest, and then also checks that it shows the cards where they are.</summary>
    public void CheckSettled()
    {
        game.Settle();
        Check();
        Require(!game.Log.Contains("timeout unlock"), "only the time-out unlocked the input");
        if (level is not { IsRunning: true })
        {
            return;
        }

        Require(level.IsAtRest, "the input is locked though nothing moves");
        // Looks from the level's parent down, to catch cards that have left the stacks; a joker in
        // use accounts for exactly one.
        var strays = level.Node.Parent!.FindAll<CardView>().Except(Views).Count();
        Require(strays == (game.Get<JokerBooster>().IsUsingNow ? 1 : 0), $"{strays} cards lie outside the stacks");
        Stacks.ForEach(CheckPicture);
    }

    /// <summary>
    /// The level is set first because Views reads it, and the films are counted from the dealt
    /// cards, so this order matters.
    /// </summary>
    private void OpenBooks()
    {
        (level, winds, lastAtRest) = (game.Level, 0, game.Clock.Elapsed);
        matched.Clear();
        dealt.Clear();
        dealt.UnionWith(Views.Select(view => view.Card));
        films = dealt.Count(card => card.Laminated);
    }

    private void Book(CardsMoveAction action)
    {
        // A record holds a laminated stand-in for a film, and the joker comes from no stack.
        foreach (var card in action.ActionMoves.Where(m => m is { Source: not null, Target: null }).Select(m => m.Card))
        {
            if (card.Laminated)
            {
                films--;
                // Each booking hangs its own reversal on the action: a film takes the count from 3
                // to 2, and undoing the move brings it back to 3.
                action.UndoCallback += () => films++;
            }
            else
            {
                Require(matched.Add(card), $"{card} was matched twice");
                action.UndoCallback += () => matched.Remove(card);
            }
        }
    }

    private void Book(BoosterUseData use)
    {
        winds += use.Name == nameof(BoosterType.Wind) ? 1 : 0;
        // Only sets a flag, as the new cards are booked when the booster's OnUpdate comes.
        awaitsAddedCards |= use.Name == nameof(BoosterType.AddCards);
    }

    private void BookAddedCards()
    {
        // Updates without a preceding use are ignored. The union adds only cards not yet known, so
        // the whole rest stack can be passed.
        if (awaitsAddedCards)
        {
            awaitsAddedCards = false;
            dealt.UnionWith(level!.RestStack.Cards.Select(view => view.Card));
        }
    }

    private void CheckCards()
    {
        var placed = Views.ConvertAll(view => view.Card);
        Require(placed.Distinct().Count() == placed.Count, "a card lies in two places");
        Require(!matched.Overlaps(placed), "a matched card is still in play");
        Require(dealt.IsSupersetOf(placed.Concat(matched)), "a card came from nowhere");
        if (level!.Completed)
        {
            return;
        }

        // Whatever was dealt but is neither in a stack nor matched. Ordinary cards may not be here
        // at all; after one wind, one lock may be missing, and with it at most one key.
        var gone = dealt.Except(placed).Except(matched).ToLookup(card => card.Type);
        // The message is built even when the check holds, hence FirstOrDefault, which accepts an
        // empty group.
        Require(!gone[CardType.Default].Any(), $"{gone[CardType.Default].FirstOrDefault()} is lost");
        Require(gone[CardType.Lock].Count() <= winds, "a lock is gone without the wind");
        Require(gone[CardType.Key].Count() <= gone[CardType.Lock].Count(), "a key is gone without a lock");
        Require(placed.Count(card => card.Laminated) == films, $"there should be {films} films");
    }

    private void CheckGoal()
    {
        var onField = level!.StackViews.Sum(stack => stack.CountGoalCards());
        // The counter is compared only while its view is shown and started.
        if (SceneManager.Find<GoalView>() is { IsStarted: true } goal)
        {
            Require(goal.CardsLeft == onField, $"the goal counter says {goal.CardsLeft}, not {onField}");
        }

        // Holds both ways: a completed level has no card on the field, and an empty field must be
        // completed. The rest stacks do not count.
        Require(level.Completed == level.StackViews.All(stack => stack.IsEmpty), "only an empty field is a won one");
    }

    private void CheckObstacles()
    {
        var devil = game.Get<IDevilCardProvider>();
        var seats = level!.StackViews.Where(stack => stack.Cards.Any(view => view.Card is CardDevil)).ToList();
        // An active devil needs exactly one stack with a devil, on top, and with the provider's
        // id; an inactive one needs none.
        Require(
            devil.Active ? seats is [{ TopCard: CardDevil } seat] && seat.Id == devil.StackID : seats is [],
            "the devil is not on top of its stack");
        // Ice not yet unlocked must belong to a stack that is locked and still has cards.
        Require(
            level.Field.Ice.All(ice => ice.Unlocked || game.Stack(ice.StackID) is { Locked: true, IsEmpty: false }),
            "ice holds nothing");
    }

    private void CheckPicture(CardStackView stack)
    {
        // An empty stack gives null here, which differs from either side, so it passes.
        Require(stack.Peek()?.Side != !stack.DefaultTopCardSide, $"{stack.Id} shows the wrong side");
        Require(!stack.Cards.Skip(1).Any(view => view.Selected), $"a covered card of {stack.Id} is marked");
        foreach (var view in stack.Cards)
        {
            var offset = stack.Node.ToLocal(view.Node.Position);
            // In the stack's own coordinates a card may lie less than 1 off sideways and less than
            // 40 up or down, at nearly full scale.
            Require(
                view.Node.IsWithin(stack) && Math.Abs(offset.X) < 1 && Math.Abs(offset.Y) < 40
                && Vector2.Distance(view.Node.Scale, Vector2.One) < 0.01f && view.Laminated == view.Card.Laminated,
                $"{view.Card} does not lie on {stack.Id} as it should");
        }
    }

    private void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new PlayException($"In frame {Time.Frame}, {fault}: {string.Join(" | ", Stacks.Select(Describe))}");
        }

        static string Describe(CardStackView stack) => stack.IsEmpty ? "-" : Preset.Describe(stack);
    }
}
