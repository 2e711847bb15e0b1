using Solvane.Economy;

namespace Kestrune.Quillory.Boosters;

/// <summary>A help that the player can use in a level, free or for coins.</summary>
public interface IBooster
{
    string Name { get; }

    BoosterType Type { get; }

    int FirstAppearanceLevel { get; }

    /// <summary>The booster has been introduced, so its button is unlocked.</summary>
    bool HasTutorialShown { get; }

    /// <summary>The field offers something for the booster to do.</summary>
    bool CanUse { get; }

    bool CanBeBought { get; }

    /// <summary>The booster is waiting for the player to tap its target.</summary>
    bool IsUsingNow { get; }

    /// <summary>The free units in the wallet and the booster cards of this level, together.</summary>
    int FreeAvailable { get; }

    /// <summary>A booster card of this level is at hand.</summary>
    bool HasFreeInBackpack { get; }

    /// <summary>The coins that come back if this level is won.</summary>
    Money CashBackOnWin { get; }

    /// <summary>A tutorial wants the button to glow.</summary>
    bool ForceHighlight { get; set; }

    /// <summary>What the booster's button shows may have changed.</summary>
    Signal OnUpdate { get; }

    /// <summary>The price of the next use: one free unit while there is any, else coins.</summary>
    Money GetPrice();

    /// <summary>Starts a use, which may play on after the call. One who cannot pay is sent to the shop.</summary>
    void Use();

    /// <summary>Gives one free use that lasts for this level.</summary>
    void AddCardBooster();

    /// <summary>Forgets a level's paid uses, booster cards and cash-back.</summary>
    void ResetUseCounter();
}
