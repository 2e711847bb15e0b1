/*
 * Shows the wallet's balance at start, then counts to each new value that `AccountValueChanged`
 * reports for its currency. `VisualRewardingSignal` only replays a gain already included in the
 * balance, so it leaves `Value` alone.
 */
namespace Solvane.Economy;

/// <summary>A counter that follows the wallet's balance of its currency.</summary>
public sealed class CurrencyIndicator(string currencyName, Label counter, Image? icon = null)
    : CurrencyCounter(currencyName, counter, icon)
{
    [Inject] public AccountValueChanged AccountValueChanged { get; init; } = null!;

    [Inject] public IWallet Wallet { get; init; } = null!;

    [Inject] public BuyMoreCurrency BuyMoreCurrency { get; init; } = null!;

    [Inject] public VisualRewardingSignal VisualRewardingSignal { get; init; } = null!;

    public void AddMore() => BuyMoreCurrency.Dispatch(Currency);

    protected override void OnStart()
    {
        base.OnStart();
        Listen(AccountValueChanged, Follow);
        Listen(VisualRewardingSignal, Replay);
        ShowAtOnce(Wallet.GetAmountOf(Currency));
    }

    private void Follow(AccountChangedArgs change)
    {
        if (change.Type != Currency)
        {
            return;
        }

        // An account's initial value is no gain or loss to the player, so it appears without a
        // count or bump.
        if (change.IsInitialization)
        {
            ShowAtOnce(change.Value);
            return;
        }

        // A template may keep the counter at scale 0 until its currency is first used.
        if (change.TotalSpent + change.Value != default(Amount))
        {
            this.Scaled(1);
        }

        CountTo(change.Value);
    }

    private void Replay(VisualRewardingData gain)
    {
        if (gain.Type == Currency)
        {
            // With a `Value` of 150 and a gain of 50, the number starts again at 100 and ends at
            // 150.
            CountFrom(Value - gain.Amount, gain.Duration, gain.Delay);
        }
    }
}
