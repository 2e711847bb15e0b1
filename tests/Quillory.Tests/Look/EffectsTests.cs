/*
 * Plays the score effect, the income effect and the fade and scale tweens in a started game. Each
 * test stages its objects, lets game time pass and then reads node position, scale, opacity or
 * destruction, so the waits are tied to the length of the animation under test.
 */
using Kestrune.Quillory.Look;

namespace Quillory.Tests.Look;

public sealed class EffectsTests
{
    [Fact]
    public void A_score_effect_shows_a_coin_unless_given_an_icon_and_drifts_away()
    {
        using var game = Game.Start();
        var effect = game.Stage(CardMatchScoreEffect.Plain.Build().Configure(it => it.Score = "30"));
        Assert.Equal(("30", Art.Coin), (effect.Node.Find<Label>()!.Text, effect.Node.Find<Image>()!.Sprite));

        // The icon changes after staging, so it must reach an image that already exists. The two
        // waits add up to one and a half durations, which is past the end.
        effect.Icon = Art.Wind;
        game.Wait(effect.Duration / 2);
        Assert.Equal(Art.Wind, effect.Node.Find<Image>()!.Sprite);
        Assert.True(effect.Node.Position.Y > 0);

        game.Wait(effect.Duration);
        Assert.True(effect.IsDestroyed);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void An_income_effect_flies_to_its_target_if_any_and_calls_back(bool hasTarget, bool doBump)
    {
        using var game = Game.Start();
        var target = game.Stage(new Node().At(300, 900));
        var effect = game.Stage(MovingIncomeEffect.Template.Build());
        effect.TargetTransform = hasTarget ? target : null;
        // The end position starts as null, so a callback that never comes fails the comparison at
        // the end.
        var (end, wasBumped) = ((Vector2?)null, false);

        effect.PlayAnimation(() => end = effect.Node.Position, doBump);
        game.WaitUntil(() =>
        {
            // The bump is brief and over by the final check, so it has to be caught frame by
            // frame.
            wasBumped |= target.Scale.X > 1.1f;
            return effect.IsDestroyed;
        }).Wait(0.1f);

        // Without a target the effect ends at the origin, and the target's scale must be back at
        // exactly 1.
        Assert.Equal((hasTarget ? target.Position : default, doBump, 1), (end, wasBumped, target.Scale.X));
    }

    [Fact]
    public void A_looped_fade_goes_on_until_stopped_and_a_scale_completes_once()
    {
        using var game = Game.Start();
        var completions = 0;
        var fade = new TweenAnimationFade { Duration = 0.4f, IsLooped = true, PlayOnEnable = true };
        var scale = new TweenAnimationScale { Duration = 0.4f, PlayOnEnable = true };
        scale.OnCompleted.AddListener(() => completions++);
        var node = game.Stage(new Node().Having(fade, scale));

        // One second is two and a half runs of 0.4 seconds: the scale is long done, while the fade
        // is about midway and so neither clear nor opaque.
        game.Wait(1);
        Assert.Equal((1, 1), (completions, node.Scale.X));
        Assert.InRange(node.Opacity, 0.5f, 0.95f);

        fade.Stop(complete: true);
        Assert.Empty(node.Tweens());
    }
}
