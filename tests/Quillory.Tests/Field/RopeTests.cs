/*
 * Checks when a rope between two stacks breaks and frees the stack it holds. Tie takes the two end
 * stacks and then the locked one. Each end is cut by the first card or film to leave it, and the
 * rope breaks when both are cut.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Look;

namespace Quillory.Tests.Field;

public sealed class RopeTests
{
    [Fact]
    public void A_rope_breaks_once_when_a_card_or_a_film_has_left_both_ends()
    {
        using var game = Game.Start();
        var table = Deal(game);
        var rope = table.Tie(3, 5, 4);
        var breaks = 0;
        game.Get<RopeBraking>().AddListener(() => breaks++);

        // Take empties the speaker, so the next assertion hears only the sounds made after it.
        game.Frames().Speaker.Take();
        table[3].Pop(openPeekCard: true);
        Assert.False(rope.StartPointUnlocked, "The devil cuts nothing.");

        // The devil is gone, so this pop removes the first real card and cuts the start. The third
        // pop finds that end already free.
        table[3].Pop(openPeekCard: true);
        Assert.Equal([SoundClips.RopeCut], game.Frames().Speaker.Take());
        table[3].Pop(openPeekCard: true);
        Assert.Equal((true, false, true), (table[4].Locked, table[3].EndOfRope, table[5].EndOfRope));

        game.Frames().Speaker.Take();
        table[5].UnlaminateTopCard();
        Assert.Equal([SoundClips.RopeDestroy], game.Frames().Speaker.Take());
        table[5].Pop(openPeekCard: true);
        // The rope broke with the film, so neither the pop nor this call may tell the listeners
        // again.
        rope.ForceDestroy();
        Assert.Equal((false, true, 1), (table[4].Locked, rope.Unlocked, breaks));

        game.Settle();
        Assert.True(rope.IsDestroyed);
    }

    [Fact]
    public void A_stack_under_two_ropes_is_free_when_both_are_gone()
    {
        using var game = Game.Start();
        var table = Deal(game);
        var rope = table.Tie(3, 5, 4);
        var second = table.Tie(1, 7, 4);
        rope.ForceDestroy();
        // The first rope is gone and its end is free, but the second still holds stack 4.
        Assert.Equal((true, false, true), (table[4].Locked, rope.Unlocked, table[3].EndOfRope));

        second.ForceDestroy();
        Assert.False(table[4].Locked);
    }

    private static Table Deal(Game game) =>
        new Table(game, 3, 3).Deal("2s", "2s", "2s", "devil 4s 3s 2s", "5s", "7s* 6s", "2s", "2s");
}
