/*
 * Holds the conversion data that AttributionCallbacks reads from JSON, with each property bound to
 * its key by attribute. Apart from the first-launch flag the values are nullable, so a missing key
 * stays distinct from a zero cost or an empty name until the callbacks choose a substitute.
 */
using Newtonsoft.Json;

namespace Solvane.Monetization;

/// <summary>The conversion data: how the player came to install the game.</summary>
public sealed class AttributionData
{
    /// <summary>
    /// A non-empty text that cannot be read as a date makes the whole deserialization fail, and
    /// then no event or user property is sent.
    /// </summary>
    [JsonProperty("click_time")] public DateTime? ClickTime { get; init; }
    [JsonProperty("install_time")] public DateTime? InstallTime { get; init; }
    [JsonProperty("af_status")] public string? Status { get; init; }
    [JsonProperty("click_id")] public string? ClickId { get; init; }
    [JsonProperty("cost_cents_USD")] public float? CostCents { get; init; }
    /// <summary>
    /// A missing key reads as false, so such data counts as a later launch: no first-open event and
    /// no category.
    /// </summary>
    [JsonProperty("is_first_launch")] public bool IsFirstLaunch { get; init; }
    [JsonProperty("af_r")] public string? Redirect { get; init; }
    [JsonProperty("campaign")] public string? Campaign { get; init; }
    [JsonProperty("campaign_id")] public string? CampaignId { get; init; }
    [JsonProperty("media_source")] public string? MediaSource { get; init; }
    [JsonProperty("ts")] public long? Timestamp { get; init; }
    [JsonProperty("af_click_lookback")] public string? ClickLookback { get; init; }
    [JsonProperty("orig_cost")] public float? OriginalCost { get; init; }
    [JsonProperty("adgroup_id")] public string? AdGroupId { get; init; }
    [JsonProperty("adset")] public string? AdSet { get; init; }
    [JsonProperty("adset_id")] public string? AdSetId { get; init; }
    [JsonProperty("af_cpi")] public string? CostPerInstall { get; init; }
    [JsonProperty("af_channel")] public string? Channel { get; init; }

    /// <summary>
    /// Null prints as nothing, as in "campaign: , media_source: ". The callbacks log this text
    /// last, after the events and properties have been sent.
    /// </summary>
    public override string ToString() =>
        $"click_time: {ClickTime}, install_time: {InstallTime}, af_status: {Status}, click_id: {ClickId}, "
        + $"cost_cents_USD: {CostCents}, is_first_launch: {IsFirstLaunch}, af_r: {Redirect}, campaign: {Campaign}, "
        + $"media_source: {MediaSource}, ts: {Timestamp}, af_click_lookback: {ClickLookback}, "
        + $"orig_cost: {OriginalCost}";
}
