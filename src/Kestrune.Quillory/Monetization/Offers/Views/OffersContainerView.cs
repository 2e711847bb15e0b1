using Solvane.Economy;
using Solvane.Ui;

namespace Kestrune.Quillory.Monetization;

/// <summary>The layer above all windows on which offers open, and on which a bought one's rewards float up.</summary>
public sealed class OffersContainerView : InjectableView<OffersContainerView>
{
    private const float EffectInterval = 0.8f;

    [Inject] public OffersConfig Config { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    public bool ShowsOffer => Node.Find<OfferBaseView>() is not null;

    /// <summary>False, and an error in the log, when the offer's template or a currency of it is unknown.</summary>
    public bool TryOpen(OfferData offer, SingleOfferSave save)
    {
        var path = $"Offers/{offer.PrefabName}";
        if (Assets.LoadTemplate<OfferBaseView>(path)?.Build() is not { } window)
        {
            Log.Error($"Offer at path {path} not found");
            return false;
        }

        try
        {
            window.Init(offer, save);
        }
        catch (KeyNotFoundException unknownCurrency)
        {
            Log.Error($"The offer {offer.ID} cannot be shown. {unknownCurrency.Message}");
            return false;
        }

        window.AddTo(this);
        Sounds.PlayPopUpSound();
        return true;
    }

    public void Reopen(SingleOfferSave save) => TryOpen(Config.GetOfferByID(save.ID), save);

    public async Task ShowRewards(IEnumerable<Money> rewards)
    {
        Sounds.PlayItemPurchasedSound();
        foreach (var (currency, amount) in rewards)
        {
            CardMatchScoreEffect.Reward.Show(this, $"{amount.ToInt()}", Icons.Get<OffersIcons>()!.IconByType(currency));
            await Delay(EffectInterval);
        }
    }
}
