/*
 * Checks how amounts of money are turned into text, added together and created by currency name.
 * The first test formats amounts under a chosen culture, the second adds typed amounts, and the
 * third registers currencies with a factory before looking them up.
 */
using System.Globalization;
using Solvane.Economy;

namespace Quillory.Tests.Economy;

public sealed class MoneyTests
{
    /// <summary>
    /// Below a thousand the fraction is cut off, not rounded, and a huge negative amount stops at
    /// the lowest int. The step to the next suffix comes just before the round number: 999,499
    /// gives 999.50k, but 999,500 gives 1.00M.
    /// </summary>
    [Theory]
    [InlineData(999.99, "999")]
    [InlineData(-1500, "-1500")]
    [InlineData(-1e12, "-2147483648")]
    [InlineData(1000, "1.00k")]
    [InlineData(998_500, "998.50k")]
    [InlineData(999_499, "999.50k")]
    [InlineData(999_500, "1.00M")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(5e47, "500.00Gg")]
    [InlineData(1e48, "Infinity")]
    [InlineData(1500, "1,50k", "de")]
    public void An_amount_is_shortened_from_a_thousand_up(double value, string text, string culture = "")
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var actual = new Amount(value).ToString();
        CultureInfo.CurrentCulture = before;
        Assert.Equal(text, actual);
    }

    [Fact]
    public void Only_money_of_one_currency_adds_up()
    {
        Assert.Equal(3.5f.Of<Coins>(), 1.Of<Coins>().AddSame(2.5f.Of<Coins>()));
        Assert.Throws<InvalidOperationException>(() => 1.Of<Coins>().AddSame(1.Of<FreeUndo>()));
    }

    [Fact]
    public void The_factory_knows_each_currency_once_by_its_exact_name_and_single_instance()
    {
        var factory = new MoneyFactory().Register<Coins>().Register<FreeUndo>();
        Assert.Equal(5.Of<Coins>(), factory.Create("Coins", 5));
        Assert.Equal(
            """No such currency found. Try these: "Coins", "FreeUndo", or add new currency using Register method.""",
            Assert.Throws<KeyNotFoundException>(() => factory.TypeOf("coins")).Message);
        Assert.Throws<KeyNotFoundException>(() => factory.Create<FreeWind>(1));
        // A fresh Coins object is refused although its type is registered, because the factory
        // compares instances.
        Assert.Throws<ArgumentException>(() => factory.Create(new Coins(), 1));
        Assert.Throws<ArgumentException>(factory.Register<Coins>);
    }
}
