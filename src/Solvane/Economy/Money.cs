namespace Solvane.Economy;

/// <summary>Marks a value that carries an amount.</summary>
public interface IHasAmount;

/// <summary>An amount of one currency. Make one with <c>5.Of&lt;Coins&gt;()</c>.</summary>
public readonly record struct Money(ICurrencyType Type, Amount Amount) : IHasAmount
{
    /// <summary>The sum of two values of the same currency.</summary>
    public Money AddSame(Money other) => ReferenceEquals(Type, other.Type)
        ? new Money(Type, Amount + other.Amount)
        : throw new InvalidOperationException($"Can not add {other.Type} to {Type}");
}
