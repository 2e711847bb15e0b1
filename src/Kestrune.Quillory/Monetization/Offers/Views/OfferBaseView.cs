using Solvane.Monetization;

namespace Kestrune.Quillory.Monetization;

/// <summary>The window of a special offer. However it goes, it says so with <see cref="OfferViewClosed"/>.</summary>
public abstract class OfferBaseView : View
{
    [Inject] public IOffersRewarder OffersRewarder { get; init; } = null!;
    [Inject] public OfferViewClosed OfferViewClosed { get; init; } = null!;

    public OfferData Data { get; private set; } = null!;

    public SingleOfferSave Save { get; private set; } = null!;

    /// <summary>Called before the window enters the scene.</summary>
    public virtual void Init(OfferData data, SingleOfferSave save) => (Data, Save) = (data, save);

    public virtual void OnPurchased(StoreProduct product) => OffersRewarder.RewardOffer(Data);

    protected override void OnDestroy() => OfferViewClosed.Dispatch(Data);
}
