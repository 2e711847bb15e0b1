/*
 * Receives the callbacks of the attribution service and writes each to that service's own log.
 * Conversion data goes further: it is parsed from JSON, sent to the analytics service as events
 * and then stored there as user properties. These steps run in order inside one Log.Guard call, so
 * a failure in one skips those that follow.
 */
using Newtonsoft.Json;

namespace Solvane.Monetization;

/// <summary>Turns the conversion data into events and user properties of the analytics service.</summary>
public sealed class AttributionCallbacks(IAttributionService attribution, IAnalyticsService analytics)
    : Component, IAttributionReceiver
{
    public void OnConversionDataReceived(string json) => Log.Guard(() =>
    {
        attribution.WriteLog("didReceiveConversionData", json);
        // The deserializer returns null for an empty text or the JSON literal null, and the throw
        // stops both before any event is sent.
        var data = JsonConvert.DeserializeObject<AttributionData>(json)
            ?? throw new JsonException("The conversion data is empty.");
        LogEvents(data);
        SetUserProperties(data);
        Log.Info(data.ToString());
    });

    public void OnConversionDataFailed(string error) =>
        attribution.WriteLog("didReceiveConversionDataWithError", error);

    public void OnAppOpenAttribution(string text) => attribution.WriteLog("onAppOpenAttribution", text);

    public void OnAppOpenAttributionFailed(string error) => attribution.WriteLog("onAppOpenAttributionFailure", error);

    protected override void OnCreate() => Log.Info("Waiting for the install attribution");

    private void LogEvents(AttributionData data)
    {
        var campaign = new AnalyticsParameter(analytics.Names.Campaign, data.Campaign ?? "");
        var source = new AnalyticsParameter(analytics.Names.Source, data.MediaSource ?? "");
        // The data can arrive more than once, and the flag keeps later launches from counting as a
        // first open. Missing texts become "" and missing costs 0, so the event has the same five
        // parameters each time.
        if (data.IsFirstLaunch)
        {
            analytics.LogEvent(
                "af_first_open",
                campaign,
                source,
                new("status", data.Status ?? ""),
                new("cost_cents_usd", data.CostCents ?? 0d),
                new("orig_cost", data.OriginalCost ?? 0d));
        }

        // This depends on the campaign alone, so data from a later launch logs it too.
        if (data.Campaign is not null)
        {
            analytics.LogEvent(analytics.Names.CampaignDetailsEvent, campaign, source);
        }
    }

    private void SetUserProperties(AttributionData data)
    {
        Set("af_campaign", data.Campaign);
        Set("af_campaign_id", data.CampaignId);
        Set("af_cost_cents", data.CostCents);
        Set("af_orig_cost", data.OriginalCost);
        Set("af_media_source", data.MediaSource);
        Set("af_status", data.Status);
        Set("af_adgroup_id", data.AdGroupId);
        Set("af_adset", data.AdSet);
        Set("af_adset_id", data.AdSetId);
        Set("af_cpi", data.CostPerInstall);
        Set("af_channel", data.Channel);
        // Without a first launch and a campaign, the category property is left untouched.
        if (data is { IsFirstLaunch: true, Campaign: { } campaign })
        {
            Set("af_category", CampaignCategory.Of(campaign));
        }

        // Interpolating null gives "", so a missing value is sent as empty text, not left out.
        void Set(string property, object? value) => analytics.SetUserProperty(property, $"{value}");
    }
}
