/*
 * Holds one coin amount that the stepper changes and both buttons use, each passing the wallet its
 * own text.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using Solvane.Economy;
using static Kestrune.Quillory.Tools.DebugKit;

namespace Kestrune.Quillory.Tools;

/// <summary>Adds or spends coins.</summary>
public sealed partial class WalletDebugComponent : View
{
    [Inject] public IWallet Wallet { get; init; } = null!;

    /// <summary>
    /// The stepper does not go below 1, so both buttons get a positive amount: from 300, the step
    /// of −500 gives 1 rather than −200, and +50 then gives 51.
    /// </summary>
    [ObservableProperty]
    public partial int CoinsChangeValue { get; set; } = 2500;

    public void AddCoins() => Wallet.Add(CoinsChangeValue.Of<Coins>(), "walletDebugComponentAdd");

    /// <summary>Does not look at the balance, so that the wallet's own refusal can be tried out.</summary>
    public void SpendCoins() => Wallet.Spend(CoinsChangeValue.Of<Coins>(), "walletDebugComponentSpend");

    [Template("DebugPanel/WalletDebugComponent")]
    internal static WalletDebugComponent Build(WalletDebugComponent tool) => tool.Lines(
        Stepper(tool, t => t.CoinsChangeValue, coins => tool.CoinsChangeValue = coins, small: 50, large: 500),
        Line(
            Command("Add coins", tool.AddCoins).Growing(),
            Command("Spend coins", tool.SpendCoins, Art.RedButton).Growing()));
}
