namespace Solvane.Economy;

/// <summary>The soft currency: entry prices, match coins, rewards and booster purchases.</summary>
public sealed class Coins : CurrencyType<Coins>;

/// <summary>Free uses of the AddCards booster.</summary>
public sealed class FreeAddCards : CurrencyType<FreeAddCards>;

/// <summary>Free uses of the RollRest booster.</summary>
public sealed class FreeRollRest : CurrencyType<FreeRollRest>;

/// <summary>Free level starts.</summary>
public sealed class FreeLevel : CurrencyType<FreeLevel>;

/// <summary>Free uses of the Shuffle booster.</summary>
public sealed class FreeShuffle : CurrencyType<FreeShuffle>;

/// <summary>Free uses of the Undo booster.</summary>
public sealed class FreeUndo : CurrencyType<FreeUndo>;

/// <summary>Free uses of the Joker booster.</summary>
public sealed class FreeJoker : CurrencyType<FreeJoker>;

/// <summary>Free uses of the Wind booster.</summary>
public sealed class FreeWind : CurrencyType<FreeWind>;

/// <summary>The currencies above. Their class names are stored in saves, so they must not be renamed.</summary>
internal static class BuiltInCurrencies
{
    public static MoneyFactory CreateFactory() => new MoneyFactory()
        .Register<Coins>()
        .Register<FreeAddCards>()
        .Register<FreeRollRest>()
        .Register<FreeLevel>()
        .Register<FreeShuffle>()
        .Register<FreeUndo>()
        .Register<FreeJoker>()
        .Register<FreeWind>();
}
