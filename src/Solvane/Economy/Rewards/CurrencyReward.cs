namespace Solvane.Economy;

/// <summary>A sum of money to be given, and the source text that it enters the wallet with.</summary>
public sealed class CurrencyReward(Money currency, string info, bool forceSave = false) : Reward(currency.Amount)
{
    [Inject] public IWallet Wallet { get; init; } = null!;

    public Money Currency { get; } = currency;

    public ICurrencyType CurrencyType => Currency.Type;

    public string Info => info;

    public override RewardType Type => RewardType.Currency;

    public override Sprite? Icon => CurrencyType.Icon;

    public override int Particles => 1;

    protected override void GiveInternal()
    {
        Wallet.Add(Currency, Info);
        if (forceSave)
        {
            SaveRequested.Dispatch();
        }
    }
}
