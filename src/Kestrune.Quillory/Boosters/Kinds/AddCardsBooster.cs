using Solvane.Economy;

namespace Kestrune.Quillory.Boosters;

/// <summary>Adds cards to the deck. Each purchase in a level makes them likelier to pair with the field.</summary>
public sealed class AddCardsBooster() : Booster(BoosterType.AddCards, 1.Of<FreeAddCards>())
{
    private const int CardsAmount = 6;
    private const float IdealChanceStep = 0.25f;
    private const int MostIdealChanceSteps = 3;

    public override int FirstAppearanceLevel => Appearance.AddCardsAppearanceLevel;

    /// <summary>Only its buttons ask: the failed window continues a level whatever the deck holds.</summary>
    public override bool CanUse => Level.RestStack.IsEmpty;

    protected override BoosterPricing Pricing => PricingConfig.AddCardsPricing;

    protected override bool MustWait => false;

    protected override Task Apply()
    {
        Pay();
        Level.InsertRandomCardsToRest(CardsAmount, IdealChanceStep * Math.Clamp(UseCount, 1, MostIdealChanceSteps));
        return Task.CompletedTask;
    }

    protected override void PlaySound() => Sounds.PlayStartGameSound();
}
