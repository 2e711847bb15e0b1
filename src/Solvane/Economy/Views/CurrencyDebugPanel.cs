namespace Solvane.Economy;

/// <summary>A tester's tool that adds an amount of one currency, or empties its account.</summary>
public sealed class CurrencyDebugPanel(string currencyName, Image icon, Label amountText) : View
{
    private const int FirstAmount = 100;
    private const int Step = 10;

    /// <summary>Keeps the amount from growing to infinity, which would stay in the wallet for good.</summary>
    private const int LargestAmount = 1_000_000_000;

    private Amount currentAmount;

    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public MoneyFactory MoneyFactory { get; init; } = null!;

    private ICurrencyType Currency => MoneyFactory.TypeOf(currencyName);

    private string PreferenceKey => $"currency_debug_{currencyName}";

    public void AddCurrent() => Wallet.Add(currentAmount.Of(Currency), "debugAdd");

    public void Reset() => Wallet.Spend(Wallet.GetAmountOf(Currency).Of(Currency), "debugReset");

    public void IncreaseAmount() => Refresh(currentAmount * Step);

    public void DecreaseAmount() => Refresh(currentAmount / Step);

    protected override void OnStart()
    {
        Refresh(Preferences.GetFloat(PreferenceKey, FirstAmount));
        icon.Sprite = Currency.Icon;
    }

    private void Refresh(double amount)
    {
        currentAmount = Math.Clamp(amount, 1, LargestAmount);
        Preferences.SetFloat(PreferenceKey, (float)currentAmount.Value);
        amountText.Text = currentAmount.ToString();
    }
}
