/*
 * Runs the card animations on dealt levels: a flight to a stack, the undoing of a match, the
 * release of a deck card, and jokers. In a preset string, bars separate the stacks, the top card
 * of each comes first, and a star marks a laminated card, which the test names call a film. The
 * tests start an animation, advance frames until its task completes or a chosen moment is reached,
 * and then compare the cards on screen with the field.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Look;
using Solvane.Economy;

namespace Quillory.Tests.Field;

public sealed class CardAnimationTests
{
    [Fact]
    public void A_card_changes_its_size_smoothly_on_its_way_and_does_not_jump_when_it_lands()
    {
        using var game = Game.AtLevel(new Preset("7h | 7s", Deck: "2c") { Columns = 6 });
        var card = game.Deck.Pop(openPeekCard: true);
        List<Rect> way = [card.Node.WorldRect];

        var flight = game.Get<ICardAnimation>().MoveCard(card, game.Stack(0));
        while (!flight.IsCompleted && way.Count < 60)
        {
            // Recording before the frame advances also catches a jump made by the call to MoveCard
            // itself. The limit of 60 entries ends the loop if the flight never does.
            way.Add(card.Node.WorldRect);
            game.Frames();
        }

        // The rectangle must be taken before Push, since the comparison below is between the end
        // of the flight and the card's place in the stack.
        var arrival = card.Node.WorldRect;
        game.Stack(0).Push(card);

        // Between two neighbouring frames the width may change by at most 6 percent.
        Assert.All(way.Zip(way.Skip(1)), step => Assert.InRange(step.Second.Size.X / step.First.Size.X, 0.94f, 1.06f));
        Assert.InRange(Vector2.Distance(arrival.Min, card.Node.WorldRect.Min), 0, 0.5f);
        Assert.InRange(Vector2.Distance(arrival.Max, card.Node.WorldRect.Max), 0, 0.5f);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    public void The_cards_of_an_undone_match_come_from_their_own_sides_and_cover_what_lay_open(int first, int second)
    {
        using var game = Game.AtLevel(new Preset("7h 2c | 5d | 7s 3c"));
        var (left, right) = (game.Stack(0).Peek()!, game.Stack(2).Peek()!);

        var undo = game.Get<ICardAnimation>().UndoMatchAnimation(game.Stack(first), game.Stack(second));
        // The stack's place on the table decides the side from which a card enters, not the order
        // of the arguments, hence the two swapped cases.
        Assert.True(left.Node.WorldRect.Max.X < Screen.Rect.Min.X && right.Node.WorldRect.Min.X > Screen.Rect.Max.X);

        game.WaitUntil(() => undo.IsCompleted);
        Assert.Equal("7h 2c | 5d | 7s 3c", game.Field);
        // The returned card is face up, and the one beneath it is turned face down again.
        Assert.Equal([true, false], game.Settle().Stack(0).Cards.Select(view => view.Side));
    }

    [Fact]
    public void Undoing_a_match_of_two_films_or_of_no_stacks_ends_at_once()
    {
        using var game = Game.AtLevel(new Preset("7h* | 7s*"));
        var animation = game.Get<ICardAnimation>();
        Task<bool>[] undos =
            [animation.UndoMatchAnimation(game.Stack(0), game.Stack(1)), animation.UndoMatchAnimation(null, null)];
        // The refusal has to be known at once, without a frame passing: the tasks are already
        // complete and their result is false.
        Assert.All(undos, undo => Assert.True(undo is { IsCompletedSuccessfully: true, Result: false }));
        Assert.Equal("7h* | 7s*", game.Field);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_released_deck_card_pays_its_reward_and_is_gone(int reward)
    {
        using var game = Game.AtLevel(Layouts.TwoSevens, coins: 100);
        var card = game.Deck.Peek()!;

        var release = game.Get<ICardAnimation>().ReleaseCardFrom(game.Deck, reward.Of<Coins>());
        game.WaitUntil(() => release.IsCompleted).Frames();

        // A reward of 0 must leave the coins at 100 and show no score effect; a reward of 5 gives
        // 105 and shows one.
        Assert.Equal((100 + reward, reward > 0), (game.Coins, game.Shows<CardMatchScoreEffect>()));
        Assert.True(card.IsDestroyed);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(60)]
    public void A_joker_that_is_hidden_or_matched_at_any_time_leaves_no_card_and_no_mark(int framesShown)
    {
        using var game = Game.AtLevel(Layouts.TwoSevens);
        var animation = game.Get<ICardAnimation>();
        // Two jokers are shown together so that one can be hidden and the other matched, after 5
        // frames or after 60.
        var (hidden, matched) = (animation.LoadJokerAndAnimateShow(), animation.LoadJokerAndAnimateShow());
        // Selecting the top card of stack 1 sets the mark that has to be gone at the end.
        game.Frames(framesShown).Stack(1).Select();

        animation.HideJoker(hidden);
        var match = animation.MatchCards(game.Stack(0).Pop(openPeekCard: true), matched);
        game.Settle();

        Assert.True(match.IsCompletedSuccessfully && hidden.IsDestroyed && matched.IsDestroyed);
        Assert.False(game.Stack(1).Peek()!.Selected);
    }
}
