/*
 * Taps out pairs on small hand-written layouts and compares field, score, coins and selection with
 * what the rules give. Each test starts a game of its own, plays it by stack index through Match,
 * Tap or Draw, and lets the animations run with Settle, Wait or Frames before it looks. Where a
 * tap alone cannot set the scene, a test takes the input provider, the wallet or the undo stack
 * from the game and calls it directly. Selected and Pixels read the state that the game object
 * does not offer itself.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Quillory.Tests.Play;

public sealed class TapTests
{
    /// <summary>
    /// The same card twice gives 50 points and 3 coins, the same rank in one colour 30 and 2, in
    /// two colours 10 and 1. A key takes the lock off its card but pays nothing, and a starred card
    /// spends its star on the match and stays.
    /// </summary>
    [Theory]
    [InlineData("7h | 7h | 2c", "- | - | 2c", 50, 3)]
    [InlineData("7h | 7d | 2c", "- | - | 2c", 30, 2)]
    [InlineData("7h | 7s | 2c", "- | - | 2c", 10, 1)]
    [InlineData("7h | 8h | 2c", "7h | 8h | 2c", 0, 0)]
    [InlineData("key | lock 3s | 2c", "- | 3s | 2c", 0, 0)]
    [InlineData("7h* | 7h | 2c", "7h | - | 2c", 50, 3)]
    public void Two_taps_play_a_pair_by_its_kind(string field, string after, int score, int coins)
    {
        // The uneven third card keeps the level from being won, so no reward mixes with the pay of
        // the pair.
        using var game = Game.AtLevel(new Preset(field, Deck: "Kd"), coins: 0);
        game.Match(0, 1);
        Assert.Equal((after, score, coins), (game.Field, game.Score, game.Coins));
        Assert.Empty(Selected(game));
    }

    /// <summary>A pair that pays nothing still reaches the wallet, so that every match is booked.</summary>
    [Theory]
    [InlineData("7h | 7h", 50, "1 0 0")]
    [InlineData("7h | 7d", 30, "0 1 0")]
    [InlineData("7h | 7s", 10, "0 0 1")]
    [InlineData("key | lock", 0, "0 0 1")]
    [InlineData("joker", 0, "0 0 1")]
    public void Each_pair_is_counted_by_its_kind_and_announced_before_it_scores(string pair, int points, string counts)
    {
        // The joker row deals 7h and 9s, which cannot pair, so the match it counts must come from
        // the joker.
        using var game = Game.WithBoosters(new Preset($"{(pair == "joker" ? "7h | 9s" : pair)} | Qc", Deck: "Kd"));
        var (announced, booked, score) = (new List<(int, int)>(), new List<string>(), game.Get<IScoreManager>());
        // The listener notes the score at the moment of the announcement; the 0 expected below
        // proves that the points are added later.
        game.Get<MatchScoreAdded>().AddListener(added => announced.Add((added, game.Score)));
        game.Get<AccountValueChanged>().AddListener(change => booked.Add($"{change.TransactionInfo?.Info}"));

        _ = pair == "joker" ? game.Press("JokerButton").Tap(game.Stack(0)) : game.Match(0, 1);
        game.Settle();
        Assert.Equal([(points, 0)], announced);
        Assert.Equal(
            (points, counts, 1),
            (game.Score, $"{score.ExactPairsCollected} {score.ColorPairsCollected} {score.DefaultPairsCollected}",
                booked.Count(source => source == "CardsMatch")));
    }

    [Fact]
    public void A_click_shows_in_the_very_next_frame()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens);
        // Two sevens and the deck: the first tap selects, the second completes a pair, the third
        // draws.
        foreach (var target in new[] { game.Stack(0), game.Stack(1), game.Deck })
        {
            // Hovering and settling first leaves the tap as the one cause of a changed picture.
            // There is no Settle after the tap, as that would let a late reaction pass.
            var before = Pixels(game.Hover(target).Settle());
            Assert.NotEqual(before, Pixels(game.Tap(target)));
        }

        Assert.Equal((2, 2), (game.CardsOnField, game.Deck.Count));
    }

    [Fact]
    public void A_click_in_every_frame_loses_none_while_pairs_fly_and_cards_turn()
    {
        using var game = Game.AtLevel(new Preset("7h 9s Kd | 7h 9s Kd | 2c 4c | 2c 4c"));
        // Nothing settles between the matches, so every pair is tapped while earlier ones may
        // still be moving.
        game.Match(0, 1).Match(1, 0).Match(2, 3).Match(0, 1).Match(3, 2);
        Assert.Equal((true, (5 * 50) + 100), (game.Level.Completed, game.Score));
    }

    [Fact]
    public void Only_free_and_allowed_stacks_can_be_selected()
    {
        using var game = Game.AtLevel(
            new Preset("2c | 7h | 3c | 7d | 4c") { Ropes = [new() { RopeStart = 0, RopeEnd = 2, Locked = [1] }] });
        Assert.Empty(Selected(game.Tap(game.Stack(1))));
        // 7d and 7h would pair, but the rope holds stack 1, so all five cards stay.
        Assert.Equal(5, game.Match(3, 1).CardsOnField);
        Assert.Empty(Selected(game.Match(3, 3)));

        // With stack 4 on the list, the tap on stack 3 is ignored and the selection stays where it
        // was.
        game.Get<IPlayerInputProvider>().AllowedInput.Add(game.Stack(4));
        Assert.Equal([4], Selected(game.Match(4, 3)));
    }

    [Fact]
    public void The_joker_takes_a_field_card_and_an_undo_returns_its_price()
    {
        using var game = Game.AtLevel(new Preset("7h | lock 2c | key", Deck: "4d 5d"), coins: 0).Draw();
        var joker = game.Get<ICardAnimation>().LoadJokerAndAnimateShow();
        var (wait, wallet) = (new TaskCompletionSource<bool>(), game.Get<IWallet>());
        // The inner function is what the undo runs. With 0 coins at the start, the 40 at the end
        // can come from this refund alone.
        game.Get<IPlayerInputProvider>().SetJokerUsing(wait, () => () => wallet.Add(40.Of<Coins>(), "Refund"), joker);

        // Neither the open card nor a locked stack is a target for the joker, which goes on
        // waiting.
        game.Settle().Tap(game.OpenCard).Tap(game.Stack(1));
        Assert.False(wait.Task.IsCompleted);
        game.Tap(game.Stack(0)).Settle();
        Assert.Equal((true, "- | lock 2c | key"), (wait.Task.IsCompleted, game.Field));

        game.Get<PlayerActionsStack>().Undo(1).Forget();
        Assert.Equal(("7h | lock 2c | key", 40), (game.Settle().Field, game.Coins));
    }

    [Fact]
    public async Task The_wind_takes_the_place_of_the_joker_and_the_next_tap()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens);
        var input = game.Get<IPlayerInputProvider>();
        var (joker, wind) = (new TaskCompletionSource<bool>(), new TaskCompletionSource<int>());
        input.SetJokerUsing(joker, () => () => { }, game.Get<ICardAnimation>().LoadJokerAndAnimateShow());
        // Asking for the wind ends the waiting joker with false; the next tap then answers the
        // wind with the stack's id instead of selecting.
        input.SetWindUsing(wind);

        Assert.Empty(Selected(game.Tap(game.Stack(2))));
        Assert.True(joker.Task.IsCompleted && wind.Task.IsCompleted);
        Assert.Equal((false, 2), (await joker.Task, await wind.Task));
    }

    [Fact]
    public void A_match_that_has_to_wait_is_counted_before_the_level_is_won()
    {
        using var game = Game.AtLevel(new Preset("7h | 7h | Ks | Kd"));
        var hold = new TaskCompletionSource<bool>();
        // Holds back the first match, so the second is finished while the first is still
        // uncounted.
        game.Stack(0).Peek()!.LockMatchAnimation(hold);
        Assert.False(game.Match(0, 1).Match(2, 3).Level.Completed);

        hold.SetResult(true);
        Assert.Equal((true, 50 + 10 + 100), (game.Frames(2).Level.Completed, game.Score));
    }

    [Fact]
    public void A_forgotten_lock_opens_five_seconds_after_it_was_last_taken()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens);
        var input = game.Get<IPlayerInputProvider>();
        input.LockInput();
        game.Wait(3);
        input.LockInput();
        // 7.8 seconds after the first lock but 4.8 after the second, input is still shut; 0.3 more
        // passes the five seconds.
        Assert.Equal(4, game.Wait(4.8f).Match(0, 1).CardsOnField);
        Assert.Equal(2, game.Wait(0.3f).Match(0, 1).CardsOnField);
        Assert.True(game.Log.Contains("timeout unlock"));
    }

    [Fact]
    public void A_stalled_frame_does_not_open_the_lock_while_a_card_flies()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens);
        // One jump of 6 seconds is longer than the lock's five, yet must not count as a forgotten
        // lock.
        game.Tap(game.Deck).Clock.Advance(TimeSpan.FromSeconds(6));
        Assert.False(game.Settle().Log.Contains("timeout unlock"));
    }

    /// <summary>
    /// An empty stack peeks null, fails the pattern and is left out.
    /// </summary>
    private static int[] Selected(Game game) =>
        [.. game.Level.StackViews.Where(stack => stack.Peek() is { Selected: true }).Select(stack => stack.Id)];

    private static byte[] Pixels(Game game)
    {
        using var picture = game.Picture();
        using var pixels = picture.PeekPixels();
        return System.Security.Cryptography.SHA256.HashData(pixels.GetPixelSpan());
    }
}
