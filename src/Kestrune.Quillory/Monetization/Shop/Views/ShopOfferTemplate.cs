using Solvane.Localization;
using Solvane.Monetization;
using Solvane.Ui;

namespace Kestrune.Quillory.Monetization;

/// <summary>The card of one bundle. Rewards beyond its slots are granted, but not shown.</summary>
public sealed class ShopOfferTemplate : View
{
    private const float EffectInterval = 0.3f;

    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    public Label? MainLabel { get; set; }

    public Label? SecondaryLabel { get; set; }

    public List<ShopOfferRewardTemplate> RewardTemplates { get; } = [];

    /// <summary>None on a card that is had for an ad.</summary>
    public PurchaseButton? PurchaseButton { get; set; }

    public int Capacity => RewardTemplates.Count;

    public ShopOfferSetup Setup
    {
        get;
        set
        {
            field = value;
            UpdateValues();
        }
    } = new();

    /// <summary>The player began to buy the bundle.</summary>
    public Signal<ShopOfferSetup> OnOfferUseInvoked { get; } = new();

    /// <summary>The player has paid for the bundle, in the store or with an ad.</summary>
    public Signal<ShopOfferSetup> OnOfferUsed { get; } = new();

    public void InitWith(ShopOfferSetup setup) => this.Named(setup.OfferName).Setup = setup;

    public void SetRewardTemplateActive(ShopOfferRewardTemplate slot, bool isActive) => slot.SetActivenessTo(isActive);

    public void UseOffer() => OnOfferUseInvoked.Dispatch(Setup);

    public void OnOfferSuccessfullyUsed()
    {
        OnOfferUsed.Dispatch(Setup);
        if (!IsDestroyed)
        {
            OnRewardReceived().Forget();
        }
    }

    private static (Sprite Icon, string Text) LookOf(ShopOfferReward reward)
    {
        var (currency, amount) = reward.MoneyAmount;
        return (Icons.Get<OffersIcons>()!.IconByType(currency), reward.GetDisplayedString(amount.ToString()));
    }

    private void UpdateValues()
    {
        MainLabel?.Text = L10n.Localize(Setup.MainLabelText);
        SecondaryLabel?.Node.Active = Setup.SecondaryLabelText != "";
        SecondaryLabel?.Text = Setup.SecondaryLabelText is { Length: > 0 } key ? L10n.Localize(key) : "";

        // Those beyond the slots too: a bundle that could not be granted must fail here, before it is on sale.
        var looks = Setup.Rewards.ConvertAll(LookOf);
        foreach (var (index, slot) in RewardTemplates.Index())
        {
            SetRewardTemplateActive(slot, index < looks.Count);
            slot.ClearView();
            if (index < looks.Count)
            {
                (slot.Icon, slot.AmountText) = looks[index];
            }
        }
    }

    private async Task OnRewardReceived()
    {
        Sounds.PlayItemPurchasedSound();
        foreach (var reward in Setup.Rewards)
        {
            var effect = CardMatchScoreEffect.OverPrint.Instantiate(this);
            (effect.Icon, effect.Score) = LookOf(reward);
            await Delay(EffectInterval);
        }
    }
}
