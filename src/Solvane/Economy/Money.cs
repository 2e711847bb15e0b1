namespace Solvane.Economy;

/// <summary>Marks a value that carries an amount.</summary>
public interface IHasAmount;

/// <summary>Something that is for sale.</summary>
public interface IHasPrice
{
    Money Price { get; }
}

/// <summary>An amount of one currency. Make one with <c>5.Of&lt;Coins&gt;()</c>.</summary>
public readonly record struct Money(ICurrencyType Type, Amount Amount) : IHasAmount
{
    /// <summary>The sum of two values of the same currency.</summary>
    public Money AddSame(Money other) => ReferenceEquals(Type, other.Type)
        ? new Money(Type, Amount + other.Amount)
        : throw new InvalidOperationException($"Can not add {other.Type} to {Type}");
}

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
