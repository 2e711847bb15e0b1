namespace Solvane.Economy;

/// <summary>The player asked for more of a currency by pressing its counter.</summary>
public sealed class BuyMoreCurrency : Signal<ICurrencyType>;
