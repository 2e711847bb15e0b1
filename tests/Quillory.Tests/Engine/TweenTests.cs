/*
 * Checks tweens, easing curves and particles on one node in an empty game. xUnit creates a new
 * instance for each test, so each has a fresh game and node, and Dispose ends the game afterwards.
 * Creating a tween is enough to start it; game.Wait then advances real seconds, and the assertions
 * read the node at chosen moments.
 */
namespace Quillory.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly Game game = Game.Empty();
    /// <summary>
    /// Field initialisers run from top to bottom, so the game is there before the node joins the
    /// persistent scene.
    /// </summary>
    private readonly Node node = new Node().AddTo(SceneManager.Persistent);

    [Fact]
    public void A_sequence_reads_each_start_value_when_its_turn_comes()
    {
        List<float> seen = [];
        // The second move runs from second 2 to 3 and starts at 100, so it is at 125 after 2.5
        // seconds and ends at 150. Had it read its start while the sequence was built, it would
        // end at 50.
        new Sequence(node)
            .Append(node.MoveBy(new Vector2(100, 0), 1))
            .AppendCallback(() => seen.Add(node.Position.X))
            .AppendInterval(1)
            .Append(node.MoveBy(new Vector2(50, 0), 1).Eased(Ease.Linear))
            .Join(node.FadeTo(0, 0.5f))
            .OnComplete(() => seen.Add(node.Position.X));
        game.Wait(2.5f);
        Assert.Equal((125, 0), (MathF.Round(node.Position.X), MathF.Round(node.Opacity, 3)));
        game.Wait(0.5f);
        Assert.Equal([100, 150], seen);
    }

    [Fact]
    public void Yoyo_loops_and_punches_end_where_they_began()
    {
        // Each of the two loops takes half a second: out to 100, then back to 0. The punch peaks
        // at 1.2 at the same halfway point.
        node.MoveTo(new Vector2(100, 0), 0.5f).Loops(2, LoopType.Yoyo);
        node.PunchScale(0.2f, 1);
        game.Wait(0.5f);
        Assert.Equal((100, 1.2f), (MathF.Round(node.Position.X), MathF.Round(node.Scale.X, 3)));
        game.Wait(0.5f);
        Assert.Equal((Vector2.Zero, Vector2.One), (node.Position, node.Scale));
    }

    [Fact]
    public void The_named_eases_run_from_start_to_end_along_their_published_curves()
    {
        (Easing Ease, float Time, float Value)[] cases =
        [
            (Ease.InBack, 0.5f, -0.0877f), (Ease.OutBack, 0.5f, 1.0877f),
            (Ease.OutQuint, 0.5f, 0.9688f), (Ease.InOutSine, 0.25f, 0.1464f),
        ];
        Assert.All(cases, c =>
        {
            // OutQuint, for example, is 1 - 0.5^5 = 0.96875 at half time. The back curves leave
            // the range from 0 to 1 on purpose.
            Assert.Equal(c.Value, c.Ease(c.Time), 0.0001f);
            Assert.Equal((0, 1), (MathF.Round(c.Ease(0), 5), MathF.Round(c.Ease(1), 5)));
        });
    }

    [Fact]
    public void A_turn_takes_the_shortest_way()
    {
        // From 350 to 10 degrees the short way is 20 degrees forward, through 360 at half time;
        // the long way would pass 180.
        node.Rotated(350).RotateTo(new Vector3(0, 0, 10), 1).Eased(Ease.Linear);
        game.Wait(0.5f);
        Assert.Equal(360, node.Angles.Z, 0.1);
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_game_time_stands_still()
    {
        Time.Scale = 0;
        var (scaled, unscaled) = (Tween.Interval(node, 1), Tween.Interval(node, 1).Unscaled());
        game.Wait(1);
        Assert.Equal((false, true), (scaled.IsCompleted, unscaled.IsCompleted));
    }

    [Fact]
    public void A_tween_can_be_completed_rewound_and_restarted()
    {
        var completions = 0;
        // From swaps the direction: the node starts at scale 0 and grows to the 1 it had.
        var tween = node.ScaleTo(0, 1).From().OnComplete(() => completions++);
        node.CompleteTweens();
        Assert.Equal((1, 1), (node.Scale.X, completions));
        // Rewinding returns to the start and stays there, so two more seconds change nothing and
        // complete nothing until Restart.
        tween.Rewind();
        game.Wait(2);
        Assert.Equal((0, 1), (node.Scale.X, completions));
        tween.Restart();
        game.Wait(2);
        Assert.Equal((1, 2), (node.Scale.X, completions));
    }

    [Fact]
    public void Particles_leave_the_deal_alone_and_clear_up_after_themselves()
    {
        var style = new ParticleStyle(Sprite.All.First());
        var emitter = new ParticleEmitter(style) { DestroysWhenDone = true }.AddTo(node);
        Assert.Equal(style.Count, emitter.AliveCount);
        game.Wait(1);
        Assert.True(emitter.IsDestroyed);
        // A new Dice with the same seed gives its first value. The game's dice give the same one
        // only if the particles drew nothing from them.
        Assert.Equal(new Dice(game.Setup.Seed).Value, Chance.Game.Value);
    }

    public void Dispose() => game.Dispose();
}
