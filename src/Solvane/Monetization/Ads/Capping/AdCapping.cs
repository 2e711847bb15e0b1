namespace Solvane.Monetization;

public interface IAdCapping
{
    /// <summary>Whether it is too soon for an interstitial. Attempts of any kind and result count.</summary>
    bool IsCapped(string placement);
}

/// <summary>Holds the configured times against the history.</summary>
public sealed class AdCapping : IAdCapping
{
    [Inject] public InterstitialConfig InterstitialConfig { get; init; } = null!;
    [Inject] public IAdsInfoProvider AdsInfoProvider { get; init; } = null!;

    public bool IsCapped(string placement) =>
        InterstitialConfig.General.SpecificCappings
            .Any(setup => setup.PlacementsGroup.Contains(placement) && Holds(setup))
        || AdsInfoProvider.TimeSinceLastAdWatched().TotalSeconds < InterstitialConfig.General.GlobalTimeCapping;

    private bool Holds(PlacementsCappingSetup setup) => setup.PlacementsGroup
        .Any(placement => AdsInfoProvider.TimeSinceLastAdWatched(placement).TotalSeconds < setup.TimeCapping);
}
