/*
 * Builds the node tree of a booster's button and binds it to a BoosterViewModel, so that the
 * picture follows the model and a press calls its Use. A button in use stays enabled even when
 * CanUse is false, because the second press is what takes an aimed booster back.
 */
using Solvane.App;
using Solvane.Localization;

namespace Kestrune.Quillory.Boosters;

/// <summary>The template of a booster's button: locked, priced or free, and lit when it wants to be noticed.</summary>
internal static class BoosterButton
{
    /// <summary>
    /// The glow, the rays and the height of the tags scale with this; the icon, the padlock and the
    /// text have sizes of their own.
    /// </summary>
    private const float Side = 208;
    private const float IconSide = 136;

    private static readonly TextStyle TagText = TextStyles.Light with { Size = 50 };

    /// <summary>The button is named after its booster, as "UndoButton", unless it is given a name.</summary>
    public static Node Build(BoosterViewModel model, Sprite icon, string? name = null) => Group(
        Group(Glow(Side * 2.1f), Rays(Side * 1.75f), Sparkles(8)).ShownWhen(model, m => m.ShowHighlight),
        Pressable(
                new Button(model.Use).Named(name ?? $"{model.Type}Button").Sized(Side),
                new Image().Stretched().Bind(model, m => m.IsUsingNow ? Art.GreenRoundButton : Art.TealRoundButton),
                Icon(icon, IconSide).Named($"{model.Type}Icon").At(0, 6)
                    .Bind(model, m => m.CanBeUsedThisLevel, (image, isUnlocked) => image.Faded(isUnlocked ? 1 : 0.3f)),
                Tags(model).At(0, -Side / 2),
                Badge().Bind(model, m => m.FreeAmount)
                    .ShownWhen(model, m => m.FreeAmountDisplayed && !m.HasFreeInBackpack))
            .EnabledWhen(model, m => m.IsUsingNow || (m.CanUse && m.CanBeUsedThisLevel)),
        Icon(Art.Padlock, 104).At(0, 6).ShownWhen(model, m => !m.CanBeUsedThisLevel)).Sized(Side);

    /// <summary>
    /// The model lets at most one tag show: the price when unlocked without free units, "free" when
    /// unlocked with some, the level number while locked before that level. A booster that has
    /// reached its level but still waits for its tutorial shows none.
    /// </summary>
    private static Node Tags(BoosterViewModel model) => Group(
        Tag(Icon(Art.Coin, 58), new Label(TagText).Bind(model, m => m.Price.Grouped()))
            .ShownWhen(model, m => m.IsCostLabelDisplayed),
        Tag(new Label(TagText with { Color = Palette.LightGold }).Localized("boosterFree"))
            .ShownWhen(model, m => m.IsFreeLabelDisplayed),
        Tag(new Label(TagText).Bind(model, m => L10n.Localize("levelNumber", m.FirstAppearanceLevel)))
            .ShownWhen(model, m => m.IsStillToCome));
}
