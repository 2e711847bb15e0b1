namespace Solvane.Economy;

/// <summary>The icon set of the currencies.</summary>
public sealed record WalletIcons(IReadOnlyList<TypedIcon> Icons)
{
    /// <summary>Fails for a currency that has no icon.</summary>
    public Sprite IconByType(ICurrencyType currency) => Icons.First(entry => entry.Type == currency.Name).Icon;
}

/// <summary>The icon of the currency of that name.</summary>
public sealed record TypedIcon(string Type, Sprite Icon);
