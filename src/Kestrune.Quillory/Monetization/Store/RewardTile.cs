namespace Kestrune.Quillory.Monetization;

/// <summary>One reward of a bundle or an offer: a hollow with an icon over an amount.</summary>
internal static class RewardTile
{
    public static Image Build(float width, out Image icon, out Label amount) =>
        new Image(Art.Well).Named("RewardTile").Sized(width, width * 1.2f).With(
            Icon(side: width * 0.66f).At(0, width * 0.17f).As(out icon),
            Figure(TextStyles.Figure with { Size = width * 0.3f }).NoWiderThan(width * 0.88f)
                .At(0, width * -0.35f).As(out amount));
}
