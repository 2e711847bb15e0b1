namespace Solvane.Localization;

/// <summary>The languages on offer, in the order they are listed in.</summary>
public sealed record LocalizationSettings(IReadOnlyList<LocalizationItem> Items)
{
    public static LocalizationSettings? Load() => Assets.Load<LocalizationSettings>("Settings/LocalizationSettings");
}

/// <summary>One language of the settings. A disabled one keeps its column but cannot be chosen.</summary>
public sealed record LocalizationItem(Language Language, Sprite? Icon = null, bool Disabled = false);
