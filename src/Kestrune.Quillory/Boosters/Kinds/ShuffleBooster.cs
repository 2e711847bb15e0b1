/*
 * Pays for a shuffle and deals the field anew within one synchronous Apply, once the level's
 * matcher is no longer busy.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Kestrune.Quillory.Boosters;

/// <summary>Deals the cards of the field anew. No screen offers it.</summary>
public sealed class ShuffleBooster() : Booster(BoosterType.Shuffle, 1.Of<FreeShuffle>())
{
    [Inject] public PlayerActionsStack PlayerActions { get; init; } = null!;

    public override int FirstAppearanceLevel => Appearance.ShuffleAppearanceLevel;

    /// <summary>
    /// One stack is enough, if it has two or more cards and no lock on top.
    /// </summary>
    public override bool CanUse => Level.StackViews.Any(stack => stack.Count >= 2 && !stack.IsToppedBy(CardType.Lock));

    protected override BoosterPricing Pricing => PricingConfig.ShufflePricing;

    protected override bool MustWait => Level.Matcher.IsBusy;

    protected override Task Apply()
    {
        Pay();
        // The selection and the recorded moves refer to the field as it was, so both are dropped
        // before the cards change places.
        PlayerInput.DeselectStack();
        PlayerActions.ForgetMovesTiedToField();
        Level.ShuffleField();
        return Task.CompletedTask;
    }

    protected override void PlaySound() => Sounds.PlayStartGameSound();
}
