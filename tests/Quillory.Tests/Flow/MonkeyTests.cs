/*
 * Drives the game with seeded random actions: once per seed to see that it survives a thousand of
 * them, and twice with one seed to see that both runs end alike.
 */
namespace Quillory.Tests.Flow;

/// <summary>A taste of <c>./playtest monkey</c>, which also replays a seed that fails here.</summary>
[Trait("Category", "Long")]
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(67)]
    [InlineData(199)]
    public void The_game_stands_a_thousand_random_actions(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(actions: 1000);
    }

    [Fact]
    public void A_seed_replays_to_the_byte()
    {
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var monkey = new Monkey(seed: 41);
            monkey.Play(actions: 400);
            // The "O" format keeps fractions of a second, so even a tiny drift shows.
            return $"{monkey.Tally} {monkey.Game.Clock.UtcNow:O} {monkey.Game.Save.Document}";
        }
    }
}
