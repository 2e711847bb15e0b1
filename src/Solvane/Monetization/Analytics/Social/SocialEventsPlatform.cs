/*
 * Forwards events and purchases if the service is initialized at that moment. Nothing is queued,
 * so what is dropped is not sent later.
 */
namespace Solvane.Monetization;

/// <summary>Sends events to the social service, and drops them while that is not initialized.</summary>
public sealed class SocialEventsPlatform(ISocialEventsService service) : IAnalyticsPlatform
{
    public IReadOnlyList<string> Tags { get; } = [AnalyticsTags.Social, "so"];

    public void TrackGameEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (service.IsInitialized)
        {
            // Hands over a copy, so the service holds no reference to the caller's dictionary.
            service.LogAppEvent(name, parameters.ToDictionary());
        }
    }

    public void TrackBusinessEvent(BusinessEvent purchase)
    {
        if (!service.IsInitialized)
        {
            return;
        }

        // The item type becomes a dictionary key below, and a key cannot be null. The check comes
        // after the one for initialization, so a dropped purchase does not throw.
        var itemType = purchase.Info?.ItemType ?? throw new ArgumentException("The purchase names no item type.");
        service.LogPurchase((float)purchase.Amount, purchase.Currency, new Dictionary<string, object>
        {
            { itemType, purchase.Info.ItemId ?? "" },
            { "fb_transaction_id", purchase.TransactionId },
        });
    }
}
