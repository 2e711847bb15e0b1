/*
 * Finds the picture for a reward by the exact name of its currency, and gives null when the set,
 * built from the currency icons, has no such entry.
 */
using Solvane.Economy;

namespace Kestrune.Quillory.Meta;

/// <summary>The icon set of what missions pay.</summary>
public sealed record MissionRewardIcons(IReadOnlyList<TypedIcon> Icons)
{
    public Sprite? IconByType(string currency) => Icons.FirstOrDefault(entry => entry.Type == currency)?.Icon;

    [Asset("UI/Icons/MissionRewardIcons")]
    internal static MissionRewardIcons Create() => new(Art.CurrencyIcons().Icons);
}
