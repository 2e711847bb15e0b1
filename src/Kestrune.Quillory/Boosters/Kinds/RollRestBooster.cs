using Solvane.Economy;

namespace Kestrune.Quillory.Boosters;

/// <summary>Turns the open cards back into the deck.</summary>
public sealed class RollRestBooster() : Booster(BoosterType.RollRest, 1.Of<FreeRollRest>())
{
    public override int FirstAppearanceLevel => Appearance.RollRestAppearanceLevel;

    protected override BoosterPricing Pricing => PricingConfig.RollRestPricing;

    protected override bool IsIntroduced => TutorialRecord is not null;

    public override void AddCardBooster()
    {
        // Its free uses are all in the wallet.
    }

    protected override async Task Apply()
    {
        if (!Level.RestFillStack.IsEmpty)
        {
            Pay();
            await Level.RollBackFillStack();
        }
    }

    protected override void PlaySound() => Sounds.PlayStartGameSound();
}
