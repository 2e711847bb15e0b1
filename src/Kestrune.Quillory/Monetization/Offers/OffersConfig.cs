using Solvane.Configs;

namespace Kestrune.Quillory.Monetization;

/// <summary>The special offers: bundles that a player is offered once, for a limited time.</summary>
[AutoConfigurable]
public sealed class OffersConfig : IPostProcessable
{
    [ConfigJsonProperty(Key = "offer", IsMultiConfig = true)]
    public OfferData[] Offers { get; set; } = [];

    [ConfigJsonProperty(Key = "starter_pack")]
    public StarterPackOffer StarterPackOffer { get; set; } = new();

    /// <summary>False until the configuration is filled in.</summary>
    public bool IsReady { get; private set; }

    public void PostProcess() => IsReady = true;

    public bool HasOffer(string id) => Offers.Any(offer => offer.ID == id);

    /// <summary>Fails unless <see cref="HasOffer"/> holds.</summary>
    public OfferData GetOfferByID(string id) => Offers.First(offer => offer.ID == id);
}
