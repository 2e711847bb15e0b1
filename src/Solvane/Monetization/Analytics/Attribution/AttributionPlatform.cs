/*
 * Turns game events and purchases into dictionaries of text for the attribution service. The short
 * forms of a game event arrive here as a dictionary through the defaults of IAnalyticsPlatform.
 */
using System.Globalization;

namespace Solvane.Monetization;

/// <summary>Sends events to the attribution service, which takes every value as text.</summary>
public sealed class AttributionPlatform(IAttributionService service) : IAnalyticsPlatform
{
    private const string UnwantedEvent = "TotalSeconds";

    public IReadOnlyList<string> Tags { get; } = ["at", AnalyticsTags.Attribution];

    public void TrackGameEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        // The match is exact, case included, and an unwanted event is dropped without a log entry.
        if (name != UnwantedEvent)
        {
            service.SendEvent(name, parameters.ToDictionary(entry => entry.Key, entry => entry.Value.ToString() ?? ""));
        }
    }

    public void TrackBusinessEvent(BusinessEvent purchase)
    {
        service.SetCurrencyCode(purchase.Currency);
        // The invariant culture keeps the decimal point, so 4.99 goes out as "4.99" even where the
        // device writes "4,99". A purchase without Info is still sent, with empty type and id.
        service.SendEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_currency"] = purchase.Currency,
            ["af_revenue"] = purchase.Amount.ToString(CultureInfo.InvariantCulture),
            ["af_quantity"] = "1",
            ["af_content_type"] = purchase.Info?.ItemType ?? "",
            ["af_content_id"] = purchase.Info?.ItemId ?? "",
            ["af_receipt_id"] = purchase.TransactionId,
        });
    }
}
