/*
 * Plays card stacks, the two-pile deck and a size-limited node container inside a running game,
 * and checks cards, facing, positions and events after each move. A test starts its own game and
 * disposes it, so no state passes from one to the next. The stack tests deal piles from short
 * text, act on them, then advance frames or settle the animations before looking again. Deal
 * builds the piles, and Picture reduces a pile to values that can be compared.
 */
using Kestrune.Quillory.Field;

namespace Quillory.Tests.Field;

public sealed class StackViewTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(30)]
    public void A_card_popped_while_it_turns_ends_face_up_and_straight(int framesIntoTheTurn)
    {
        using var game = Game.Start();
        var stack = Deal(game, "4s 3s 2s")[0];
        // This pop takes 4s and starts to turn 3s, which is the card the second pop takes 0, 10 or
        // 30 frames later.
        stack.Pop(openPeekCard: true);
        game.Frames(framesIntoTheTurn);

        var popped = stack.Pop(openPeekCard: true);
        // Checked before another frame runs, so the pop itself has to finish the turn.
        Assert.Equal((true, Vector3.Zero), (popped.Side, popped.Node.Angles));

        game.Settle();
        // A turn still running on either card after the pop would show here as a wrong side or a
        // leftover angle.
        Assert.All([popped, stack.Peek()!], card => Assert.Equal((true, Vector3.Zero), (card.Side, card.Node.Angles)));
    }

    [Fact]
    public void A_card_laid_face_down_while_it_turns_stays_down()
    {
        using var game = Game.Start();
        var stack = Deal(game, "3s 2s")[0];
        stack.Pop(openPeekCard: true);
        game.Frames(5);
        // Set 5 frames into the turn. The check waits for everything to settle, so a turn that
        // ended by opening the card after all would fail.
        stack.Peek()!.Side = false;
        game.Settle();
        Assert.Equal((false, Vector3.Zero), (stack.Peek()!.Side, stack.Peek()!.Node.Angles));
    }

    [Fact]
    public void A_buried_card_is_removed_without_a_pop_and_leaves_no_gap()
    {
        using var game = Game.Start();
        // The second pile is the expected result of the removal, dealt directly.
        var table = Deal(game, "3s key 2s key", "3s 2s key");
        var pops = 0;
        table[0].OnPop.AddListener(_ => pops++);

        // A pop by type looks at the top card only and is refused here. The removal then takes the
        // first key of the text, not the last: "3s key 2s key" becomes "3s 2s key".
        Assert.False(table[0].TryPopByType(CardType.Key, true, out _));
        Assert.True(table[0].TryFindAndRemove(CardType.Key));
        Assert.False(table[0].TryFindAndRemove(CardType.Lock));

        Assert.Equal(0, pops);
        Assert.Equal(Picture(table[1]), Picture(table[0]));
    }

    [Fact]
    public void Undoing_a_match_returns_the_card_and_the_film_and_then_runs_the_callbacks()
    {
        using var game = Game.Start();
        var table = Deal(game, "7h 2s", "7s*");
        var card = table[0].Pop(openPeekCard: true).Card;
        // Popping the card and taking off the film sets the table as a match would leave it, so
        // that Undo has both to restore.
        table[1].UnlaminateTopCard();
        var match = new CardsMatchAction(card, table[0], table.Cards("7s*")[0], table[1]);
        (int, int) countsInCallback = default;
        // The counts are read when the callback runs. (2, 1) shows that the card was already back
        // by then; before the undo the first pile held 1.
        match.UndoCallback += () => countsInCallback = (table[0].Count, table[1].Count);

        match.Undo();

        Assert.Equal((2, 1), countsInCallback);
        Assert.Same(card, table[0].Peek()!.Card);
        Assert.True(table[1].Peek() is { Laminated: true, Card.Laminated: true });
    }

    [Fact]
    public void The_two_pile_deck_keeps_its_cards_when_it_is_opened_and_pushed_onto_in_mid_flight()
    {
        using var game = Game.Start();
        var table = Deal(game);
        var deck = PlayerDeckView.Build().AddTo(table.Node);
        deck.PrepareView(table.Cards("3s 2s"));
        deck.OpenCard();
        // Kept before the push, because Peek gives the king afterwards.
        var opened = deck.Peek()!;
        game.Frames(10);

        deck.Push(table.Cards("Kh")[0]);
        game.Settle();

        Assert.Equal((3, "King of Hearts", true), (deck.Count, deck.Peek()!.Card.ToString(), deck.Peek()!.Side));
        Assert.False(opened.Side);
        // The card opened first has gone back, face down, to the closed pile, which lies more than
        // 300 units to the left of the open one.
        Assert.True(opened.Node.Position.X < deck.Peek()!.Node.Position.X - 300);
    }

    [Fact]
    public void A_stack_answers_only_its_own_lockers_and_announces_its_last_card()
    {
        using var game = Game.Start();
        var table = Deal(game, "2s", "4s 3s");
        var (pops, changes) = (0, 0);
        table[0].OnPop.AddListener(_ => pops++);
        table[0].OnCardsChanged.AddListener(() => changes++);

        table[0].Pop(openPeekCard: true).Node.Destroy();
        // Selecting and deselecting the emptied stack must neither throw nor raise another event.
        table[0].Select();
        table[0].Deselect();
        Assert.Equal((1, 1, true), (pops, changes, table[0].IsEmpty));

        table[1].Lock(new Locker());
        Assert.False(table[1].TryUnlock(new Locker()));
        Assert.True(table[1].Locked);

        table[1].Pop(openPeekCard: false);
        Assert.False(table[1].Peek()!.Side);
    }

    [Fact]
    public void A_card_pushed_onto_an_empty_deck_opens_and_goes_back_to_the_closed_pile_on_request()
    {
        using var game = Game.Start();
        var table = Deal(game);
        var deck = PlayerDeckView.Build().AddTo(table.Node);
        deck.Push(table.Cards("Kh")[0]);
        deck.OpenCard();
        Assert.Equal((1, false, true, false), (deck.Count, deck.IsEmpty, deck.IsOpened, deck.HasClosedCards));

        deck.FreeActiveStack(animation: true);
        // Only after settling has the card reached the closed pile, where the position check below
        // expects it.
        game.Settle();
        Assert.Equal((1, false, true), (deck.Count, deck.IsOpened, deck.HasClosedCards));
        var closed = deck.Pop();
        Assert.False(closed.Side);
        Assert.True(closed.Node.Position.X < deck.Node.Position.X - 300);
    }

    [Fact]
    public void A_limited_container_moves_its_oldest_children_out_and_back()
    {
        using var game = Game.Start();
        var extra = new Node().AddTo(SceneManager.Active);
        var main = new LimitedContainer(2, extra).AddTo(SceneManager.Active);
        // The limit is 2, so the third child pushes the oldest, "a", out to the extra node.
        main.With(new Node("a"), new Node("b"), new Node("c"));
        Assert.Equal("a", Assert.Single(extra.Children).Name);

        // Children are now "b" and "c". Destroying "c" makes room, and within a frame "a" returns
        // to its old place in front of "b".
        main.Node.Children[1].Destroy();
        game.Frames();
        Assert.Equal(["a", "b"], main.Node.Children.Select(child => child.Name));
    }

    /// <summary>
    /// Local positions make piles at different places on the table comparable, and reveal a gap
    /// that card and side alone would miss.
    /// </summary>
    private static List<(byte, bool, Vector2)> Picture(CardStackView stack) =>
        [.. stack.Cards.Select(view => (view.Card.Encode(), view.Side, view.Node.LocalPosition))];

    private static Table Deal(Game game, params string[] stacks) => new Table(game, 3, 3).Deal(stacks);

    /// <summary>
    /// Has no equality of its own, so two instances differ by reference. That is what makes the
    /// second locker a stranger to the stack.
    /// </summary>
    private sealed class Locker : ICardLocker;
}
