/*
 * Keeps one shared instance per currency class, indexed by class and by name, and turns either
 * key, or the instance itself, into `Money`. Register currencies first: each lookup of one that is
 * missing throws.
 */
namespace Solvane.Economy;

/// <summary>The registry of currencies: finds one by class or by exact name, and builds money of it.</summary>
public sealed class MoneyFactory
{
    private readonly Dictionary<Type, ICurrencyType> currencies = [];
    private readonly OrderedDictionary<string, ICurrencyType> currenciesByName = [];

    public MoneyFactory Register<T>()
        where T : CurrencyType<T>, new()
    {
        var currency = CurrencyType<T>.Instance;
        // The name goes in first, and `Add` throws on a duplicate, so a second class with a taken
        // name fails before its type is stored.
        currenciesByName.Add(currency.Name, currency);
        currencies.Add(typeof(T), currency);
        return this;
    }

    public bool Has(string name) => currenciesByName.ContainsKey(name);

    public ICurrencyType TypeOf(string name) => currenciesByName.GetValueOrDefault(name) ?? throw NotFound();

    public Money Create(string name, Amount amount) => new(TypeOf(name), amount);

    /// <summary>
    /// An unregistered class fails in the indexer with its own KeyNotFoundException; a second
    /// instance of a registered class gets the ArgumentException.
    /// </summary>
    public Money Create(ICurrencyType currency, Amount amount) =>
        ReferenceEquals(currencies[currency.GetType()], currency)
            ? new Money(currency, amount)
            : throw new ArgumentException(
                "You should only use the reference to ICurrencyType provided by SingleInstance property.");

    public Money Create<T>(Amount amount)
        where T : ICurrencyType => new(currencies.GetValueOrDefault(typeof(T)) ?? throw NotFound(), amount);

    private KeyNotFoundException NotFound()
    {
        var names = string.Join(", ", currenciesByName.Keys.Select(name => $"\"{name}\""));
        return new($"No such currency found. Try these: {names}, or add new currency using Register method.");
    }
}
