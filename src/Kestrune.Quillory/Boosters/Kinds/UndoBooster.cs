/*
 * Pays for and takes back one recorded move, and only starts while the level is at rest.
 */
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Kestrune.Quillory.Boosters;

/// <summary>Takes the last move back.</summary>
public sealed class UndoBooster() : Booster(BoosterType.Undo, 1.Of<FreeUndo>())
{
    [Inject] public PlayerActionsStack PlayerActions { get; init; } = null!;

    public override int FirstAppearanceLevel => Appearance.UndoAppearanceLevel;

    public override bool CanUse => PlayerActions.HasUndoAction;

    protected override BoosterPricing Pricing => PricingConfig.UndoPricing;

    protected override bool MustWait => !Level.IsAtRest;

    protected override async Task Apply()
    {
        // Booster.Use does not ask CanUse, so this check keeps a press with nothing to undo from
        // being paid.
        if (CanUse)
        {
            Pay();
            await PlayerActions.Undo(1);
        }
    }
}
