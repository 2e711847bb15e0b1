/*
 * Checks small helpers for chance, text, time spans and vectors, by calling them directly with
 * fixed input. Where chance is involved, a fixed seed makes the draws repeatable, so the allowed
 * ranges cannot fail now and then. Only the user id test starts a game, because it has to see a
 * value survive a restart.
 */
using Solvane.App;

namespace Quillory.Tests.App;

public sealed class ExtensionsTests
{
    [Fact]
    public void Shuffling_gives_every_order_about_equally_often_and_follows_the_seed()
    {
        var orders = ShuffledOrders(seed: 5).CountBy(order => order).ToList();
        Assert.Equal(24, orders.Count);
        // 4800 shuffles spread over 4! = 24 orders make 200 expected for each, so the range allows
        // a quarter either way.
        Assert.All(orders, order => Assert.InRange(order.Value, 150, 250));
        Assert.Equal(ShuffledOrders(seed: 5), ShuffledOrders(seed: 5));
    }

    [Fact]
    public void A_weighted_map_draws_by_weight_and_a_picker_leaves_out_the_excluded()
    {
        var map = new WeightedMap<string>(new Dice(1));
        map.Add("a");
        map.Add("never", 0);
        map.Add("b", 3);
        map.Add("a", 100);
        map.Remove("a");
        var draws = Enumerable.Range(0, 4000).CountBy(_ => map.Get()!).ToDictionary();
        Assert.Equal(["a", "b"], draws.Keys.Order());
        // Remove took away only the later "a" of weight 100. The first, of weight 1, stands
        // against 3 for "b", so "a" gets about 1000 of 4000 draws.
        Assert.InRange(draws["a"], 900, 1100);

        var picker = new RandomPicker<string>(map);
        picker.Exclude("b");
        Assert.Equal("a", picker.Get());
        picker.Exclude("a");
        // "never" is still in the map, but its zero weight means there is nothing left to draw.
        Assert.Null(picker.Get());
    }

    [Fact]
    public void Logarithmic_draws_stay_in_range_and_are_mostly_ones()
    {
        var dice = new Dice(1);
        List<int> draws = [.. Enumerable.Range(0, 4000).Select(_ => dice.NextLogarithmic(max: 5, lambda: 0.5))];
        // The upper bound is exclusive: max 5 gives 4 at most.
        Assert.Equal([1, 2, 3, 4], draws.Distinct().Order());
        Assert.InRange(draws.Count(draw => draw == 1), 2800, 3050);
    }

    /// <summary>
    /// Smaller units are cut off, not rounded: 7.9 seconds stay 07s, and 1h 59m 40s stays 1h 59m.
    /// </summary>
    [Theory]
    [InlineData("00:00:07.9", "07s")]
    [InlineData("00:02:05", "2m 05s")]
    [InlineData("01:59:40", "1h 59m")]
    [InlineData("1.00:40:00", "1d 00h")]
    public void A_span_shows_its_two_largest_units(string span, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span, null).TimeString());

    [Theory]
    [InlineData("camelCaseText", "CAMEL_CASE_TEXT", "camel Case Text")]
    [InlineData("ReadXMLFile", "READ_X_M_L_FILE", "Read XML File")]
    public void Camel_case_is_split_into_words(string text, string underscored, string readable) =>
        Assert.Equal((underscored, readable), (text.CamelCaseToUnderscoredUpper(), text.CamelCaseToReadable()));

    [Fact]
    public void Rounding_and_geometry_hold_at_their_edges()
    {
        Assert.Equal((10, -5), (7.2f.CeilTo(5), (-7.2f).CeilTo(5)));
        // Halves go to the even multiple: 1.25 / 0.5 = 2.5 becomes 2, so 1, while 1.75 / 0.5 = 3.5
        // becomes 4, so 2.
        Assert.Equal(new Vector3(1, 2, -1), new Vector3(1.25f, 1.75f, -1.25f).Round(0.5f));
        // The right angle lies at the first point, so the centre is the midpoint of the other two.
        Assert.Equal(new Vector3(3, 2, 1), Extensions.Circumcenter(new(1, 1, 1), new(5, 1, 1), new(1, 3, 1)));
        float[] angles = [89, 90, 180, 270, -10];
        Assert.Equal([false, true, false, true, true], angles.Select(y => new Vector3(0, y, 0).Is90DegreesRotated()));
    }

    [Fact]
    public void The_user_id_is_made_once()
    {
        using var game = Game.Start();
        var id = game.Get<IUniversalUserIdStorage>().Uuid;
        Assert.Matches("^u[A-Za-z0-9+/]{20}$", id);
        Assert.Equal(id, game.Restart().Get<IUniversalUserIdStorage>().Uuid);
    }

    private static List<string> ShuffledOrders(int seed)
    {
        Chance.Seed(seed);
        // The list is filled before returning, so no shuffle is left to run after a later call has
        // seeded Chance again.
        return [.. Enumerable.Range(0, 4800).Select(_ =>
        {
            char[] letters = [.. "abcd"];
            letters.Shuffle();
            return new string(letters);
        })];
    }
}
