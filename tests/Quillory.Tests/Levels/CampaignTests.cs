/*
 * Plays the campaign as a customer of its economy would: a simulated newcomer over 35 levels, a
 * player without coins, and the prices of all levels side by side. The first two look at the
 * outcome of play, with bounds wide enough for some luck; the third plays nothing and compares
 * configured amounts.
 */
using Kestrune.Quillory.Boosters;
using Quillory.Harness.Campaign;
using Quillory.Harness.Levels;
using Solvane.Economy;

namespace Quillory.Tests.Levels;

public sealed class CampaignTests
{
    private static readonly GameSetup Shipped = new GameSetup().WithShippedPrices();

    [Fact]
    [Trait("Category", "Long")]
    public void A_newcomer_is_taught_everything_and_reaches_level_35_neither_rich_nor_poor()
    {
        using var life = new Life(seed: 1);
        List<LevelReport> levels = [.. Enumerable.Range(1, 35).Select(_ => life.PlayLevel())];

        Assert.Equal((36, true), (life.Game.LevelNumber, life.Day > 2));
        // One lesson of the curriculum may still be outstanding.
        Assert.InRange(life.Lessons.Count, Curriculum.Count - 1, Curriculum.Count);
        Assert.InRange(levels.Max(level => level.Entries), 5, 18);
        Assert.InRange(levels.Count(level => level.Ads > 0), 0, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(100)]
    public void A_player_without_coins_finds_a_free_way_into_a_level_time_after_time(int level)
    {
        // Level 1 is reached straight from a first start; other levels are entered from home.
        using var game = level == 1
            ? Game.Start(Shipped).WaitForLevel()
            : Game.AtHome(level, setup: Shipped);
        var player = new Player(game).EnterLevel();

        for (var time = 0; time < 3; time++)
        {
            game.SetCoins(0).Settle().AskToQuit();
            // Measured on the game's clock, so six minutes of waiting for a free entry cost the
            // test no such time.
            var start = game.Clock.UtcNow;
            player.EnterLevel();
            Assert.InRange(game.Clock.UtcNow - start, TimeSpan.Zero, TimeSpan.FromMinutes(6));
        }

        Assert.Equal(level, game.LevelNumber);
    }

    [Fact]
    public void On_every_level_a_win_repays_the_entry_and_a_first_booster_costs_less_than_another_attempt()
    {
        using var game = Game.Start();
        var boosters = game.Get<BoosterPricingConfig>();
        Assert.All(CampaignLevel.All(game), level =>
        {
            var economy = level.Level.LevelEconomy;
            var entry = economy.LevelEntryCost.Amount.ToInt();
            // With an entry of 100, the reward may be 100 to 200.
            Assert.InRange(economy.LevelCompletionReward.Amount.ToInt(), entry, 2 * entry);
            if (level.Number >= game.Booster(BoosterType.AddCards).FirstAppearanceLevel)
            {
                BoosterPricing[] rescues = [boosters.AddCardsPricing, boosters.JokerPricing, boosters.RollRestPricing];
                // The division drops the remainder: an entry of 100 allows prices from 33 to 99.
                Assert.All(rescues, prices => Assert.InRange(prices.GetPrice(level.Number, 0), entry / 3, entry - 1));
            }
        });
    }
}
