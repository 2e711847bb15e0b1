using Solvane.Persistence;

namespace Kestrune.Quillory.Monetization;

/// <summary>What the player was offered, and what still runs. Dates are UTC.</summary>
[SaveComponent("offers")]
public sealed record OffersSaveData : ISaveComponent
{
    public DateTime StarterPackTimer { get; init; }

    public bool StarterPackBought { get; init; }

    public bool StarterPackStarted { get; init; }

    public DateTime PlayingStartTime { get; init; }

    /// <summary>Every offer ever shown, in that order.</summary>
    public List<string> ShowedOffers { get; init; } = [];

    /// <summary>The running offers, oldest first.</summary>
    public List<SingleOfferSave> Offers { get; init; } = [];
}

/// <summary>A running offer, which began at <paramref name="Timer"/>.</summary>
public sealed record SingleOfferSave(string ID, DateTime Timer, TimeSpan Duration, bool Started);
