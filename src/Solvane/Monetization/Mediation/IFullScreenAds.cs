namespace Solvane.Monetization;

/// <summary>One format of a network's full-screen ads. Every callback names the ad unit first.</summary>
public interface IFullScreenAds
{
    Signal<string, AdDetails> Loaded { get; }

    /// <summary>Carries the error.</summary>
    Signal<string, string> LoadFailed { get; }

    Signal<string, AdDetails> Displayed { get; }

    /// <summary>Carries the error.</summary>
    Signal<string, string> DisplayFailed { get; }

    Signal<string, AdDetails> Clicked { get; }

    Signal<string, AdDetails> Hidden { get; }

    Signal<string, AdDetails> RevenuePaid { get; }

    bool IsReady(string unitId);

    /// <summary>Ends in <see cref="Loaded"/> or <see cref="LoadFailed"/>.</summary>
    void Load(string unitId);

    /// <summary>Uses the loaded ad up. Ends in <see cref="Hidden"/> or <see cref="DisplayFailed"/>.</summary>
    void Show(string unitId, string placement);
}

public interface IRewardedAds : IFullScreenAds
{
    /// <summary>Comes before <see cref="IFullScreenAds.Hidden"/> if the ad was watched to its end.</summary>
    Signal<string, AdReward> RewardReceived { get; }
}
