namespace Solvane.Economy;

/// <summary>A currency. Configuration and saves refer to it by its name.</summary>
public interface ICurrencyType
{
    string Name { get; }
}

/// <summary>A currency that knows the one object that stands for it.</summary>
public interface ICurrencyType<out T> : ICurrencyType
{
    T SingleInstance { get; }
}

/// <summary>The base of every currency: one class, one <see cref="Instance"/>, named after the class.</summary>
public abstract class CurrencyType<T> : ICurrencyType<T>
    where T : CurrencyType<T>, new()
{
    public static T Instance { get; } = new();

    public T SingleInstance => Instance;

    public virtual string Name => typeof(T).Name;

    public override string ToString() => typeof(T).Name;
}

/// <summary>A stand-in for a currency that is not known. It is never registered.</summary>
public sealed class UnknownCurrency : CurrencyType<UnknownCurrency>
{
    public override string Name => "Unknown";
}
