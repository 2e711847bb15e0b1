using Solvane.Persistence;

namespace Solvane.Monetization;

/// <summary>Whether the player is rid of interstitials and banners, for good. Rewarded ads stay on offer.</summary>
public interface IAdDisabler
{
    /// <summary>Raised by every <see cref="RemoveAds"/>, also when the ads were gone already.</summary>
    Signal AdsDisabled { get; }

    bool ShouldDisableAds { get; }

    void RemoveAds();
}

/// <inheritdoc cref="IAdDisabler"/>
public sealed class AdDisabler : SaveableComponent<AdDisableSaveData>, IAdDisabler
{
    public Signal AdsDisabled { get; } = new();

    public bool ShouldDisableAds { get; private set; }

    public void RemoveAds()
    {
        ShouldDisableAds = true;
        ScheduleSave();
        AdsDisabled.Dispatch();
    }

    public override AdDisableSaveData Serialize() => new() { ShouldDisable = ShouldDisableAds };

    public override void Deserialize(AdDisableSaveData save, DateTime saveTime) =>
        ShouldDisableAds = save.ShouldDisable;
}

[SaveComponent("Ads")]
public sealed class AdDisableSaveData : ISaveComponent
{
    public bool ShouldDisable { get; init; }
}
