using Solvane.Economy;

namespace Kestrune.Quillory.Monetization;

/// <summary>The icons of the currencies that are for sale.</summary>
public sealed record OffersIcons(IReadOnlyList<TypedIcon> Icons)
{
    /// <summary>A currency without an icon of its own gets the quill.</summary>
    public Sprite IconByType(ICurrencyType currency) =>
        Icons.FirstOrDefault(entry => entry.Type == currency.Name)?.Icon ?? Art.Quill;

    [Asset("UI/Icons/OffersIcons")]
    internal static OffersIcons Create() => new(Art.CurrencyIcons().Icons);
}
