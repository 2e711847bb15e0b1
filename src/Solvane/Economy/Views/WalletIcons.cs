using Solvane.Ui;

namespace Solvane.Economy;

/// <summary>The icon set of the currencies.</summary>
public sealed record WalletIcons(IReadOnlyList<TypedIcon> Icons)
{
    /// <summary>Fails for a currency that has no icon.</summary>
    public Sprite IconByType(ICurrencyType currency) => Icons.First(entry => entry.Type == currency.Name).Icon;
}

/// <summary>The icon of the currency of that name.</summary>
public sealed record TypedIcon(string Type, Sprite Icon);

/// <summary>The short way to a currency's icon.</summary>
public static class CurrencyIcons
{
    extension(ICurrencyType currency)
    {
        /// <summary>Null in a game that has no <see cref="WalletIcons"/>.</summary>
        public Sprite? Icon => Icons.Get<WalletIcons>()?.IconByType(currency);
    }
}
