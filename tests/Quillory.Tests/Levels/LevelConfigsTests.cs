/*
 * Checks two pure calculations on configurations built by hand, without starting a game: which
 * level id belongs to a level number, and what a level costs and pays. The order tests share the
 * helper at the end, with two tutorial levels, T and U, before five main ones, a to e.
 */
using Kestrune.Quillory.Levels;

namespace Quillory.Tests.Levels;

public sealed class LevelConfigsTests
{
    /// <summary>
    /// The start counts from 1 within the main list. In the first row numbers 1 to 7 give T, U and
    /// a to e, and 8 goes back to the third main level, c. With cycling off, the last row stays on
    /// a from number 3.
    /// </summary>
    [Theory]
    [InlineData(true, 3, "TUabcdecdec")]
    [InlineData(true, 1, "TUabcdeabcd")]
    [InlineData(false, 1, "TUaaaaaaaaa")]
    public void The_order_runs_through_both_lists_and_then_cycles(bool cycling, int start, string expected)
    {
        var order = Order(cycling, start, random: false);
        Assert.Equal(expected, string.Concat(Enumerable.Range(1, 11).Select(order.GetLevelIdByNumber)));
    }

    [Fact]
    public void A_random_order_draws_from_its_start_to_the_end()
    {
        var order = Order(cycling: true, start: 4, random: true);
        // Number 8 is the first past both lists. A hundred draws make it practically certain that
        // both d and e turn up.
        Assert.Equal(["d", "e"], Enumerable.Repeat(8, 100).Select(order.GetLevelIdByNumber).Distinct().Order());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(8, 6)]
    public void A_number_or_a_start_outside_the_order_is_refused(int number, int start) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Order(true, start, false).GetLevelIdByNumber(number));

    [Theory]
    [InlineData(1, 100, 100)]
    [InlineData(4, 300, 200)]
    [InlineData(5, 250, 100)]
    [InlineData(10, 250, 100)]
    [InlineData(11, 500, 200)]
    [InlineData(100, 1800, 1400)]
    public void The_first_range_overrides_the_formula(int level, int price, int reward)
    {
        var pricing = new LevelsPricingConfig
        {
            CustomLevelPrices =
            [
                new() { FromLevel = 5, ToLevel = 10, Price = 250 },
                new() { FromLevel = 10, ToLevel = 11, Price = 500 },
            ],
        };
        var rewarding = new LevelsRewardingConfig
        {
            CustomLevelRewards = [new() { FromLevel = 5, ToLevel = 11, PricePercent = 0.5f }],
        };
        Assert.Equal((price, reward), (pricing.GetPriceFor(level), rewarding.GetLevelRewardFor(level, price)));
    }

    private static StraightLevelsOrder Order(bool cycling, int start, bool random) => new()
    {
        CyclingEnabled = cycling,
        CyclingStartNumber = start,
        RandomEnabled = random,
        RandomStartNumber = start,
        TutorialLevelsOrder = ["T", "U"],
        MainLevelsOrder = ["a", "b", "c", "d", "e"],
    };
}
