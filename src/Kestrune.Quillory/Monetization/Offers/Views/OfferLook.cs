/*
 * Lists the known offer windows by template name; OfferData holds enabled offers to these names,
 * and PictureOf finds a picture by them.
 */
namespace Kestrune.Quillory.Monetization;

/// <summary>What sets one offer's window apart from the others.</summary>
internal sealed record OfferLook(string PrefabName, string ProductId, string Title, Sprite Picture)
{
    public static IReadOnlyList<OfferLook> All { get; } =
    [
        new("ScribesKit", "offer.kit", "offerKit", Art.Satchel),
        new("RainyDay", "offer.purse", "offerRainyDay", Art.CoinPurse),
        new("WelcomeBack", "offer.parcel", "offerWelcomeBack", Art.Parcel),
        new("PatronsChest", "offer.chest", "offerPatron", Art.CoinChest),
    ];

    /// <summary>
    /// An offer that is switched off skips that check, so its name may match nothing and it gets
    /// the parcel.
    /// </summary>
    public static Sprite PictureOf(OfferData offer) =>
        All.FirstOrDefault(look => look.PrefabName == offer.PrefabName)?.Picture ?? Art.Parcel;
}
