namespace Solvane.Economy;

/// <summary>The place for operations on sums of several currencies; the game needs none.</summary>
public static class MoneyBag;

/// <summary>Shorthands that build <see cref="Money"/> from anywhere.</summary>
public static class MoneyExt
{
    /// <summary>The registry of the game's currencies, the same one that the container hands out.</summary>
    public static MoneyFactory Factory { get; set; } = BuiltInCurrencies.CreateFactory();

    public static Money Of(this Amount amount, ICurrencyType currency) => Factory.Create(currency, amount);

    public static Money Of<T>(this int amount)
        where T : ICurrencyType => Factory.Create<T>(amount);

    public static Money Of<T>(this float amount)
        where T : ICurrencyType => Factory.Create<T>((double)amount);
}
