using Solvane.Economy;

namespace Kestrune.Quillory.Monetization;

// A transaction text is a source and, after its first "_", a parameter.
public sealed partial class AnalyticEventsRouter
{
    [Inject] public AccountValueChanged AccountValueChanged { get; init; } = null!;

    /// <summary>Reports an income that is in the wallet already.</summary>
    public void TrackCurrencyCollected(string source, string sourceParameter, Money income) =>
        Track("CurrencyCollected", Parameters.Value
            .Add("source", source)
            .Add("sourceParameter", sourceParameter)
            .Add("amount", income.Amount.ToInt())
            .Add("currencyType", income.Type.Name)
            .Add("accountValue", BalanceOf(income.Type)));

    private void OnAccountValueChanged(AccountChangedArgs change)
    {
        // These two come coin by coin, and are reported as one sum when the level ends.
        if (change.IsInitialization || change.TransactionInfo.Info is "CardsMatch" or "DeckCardsReleasing")
        {
            return;
        }

        var pieces = change.TransactionInfo.Info.Split('_', 2);
        var (source, parameter) = (pieces[0], pieces.ElementAtOrDefault(1) ?? "");
        if (change.Delta.Value > 0)
        {
            Log.Info($"CurrencyCollected {change.TransactionInfo.Info} {change.Delta.ToInt()}");
            TrackCurrencyCollected(source, parameter, new Money(change.Type, change.Delta));
        }
        else if (change.Delta.Value < 0)
        {
            Track("CurrencySpent", Parameters.Value
                .Add("purchaseType", source)
                .Add("purchaseParameter", parameter)
                .Add("price", -change.Delta.ToInt())
                .Add("currencyType", change.Type.Name)
                .Add("accountValue", BalanceOf(change.Type)));
        }
    }
}
