namespace Solvane.Monetization;

/// <summary>What an ad network gave this deployment.</summary>
public sealed class MediationSettings
{
    /// <summary>A secret: never log it.</summary>
    public string SdkKey { get; init; } = "";

    public string InterstitialAdUnitId { get; init; } = "";

    public string RewardedAdUnitId { get; init; } = "";

    public string BannerAdUnitId { get; init; } = "";
}
