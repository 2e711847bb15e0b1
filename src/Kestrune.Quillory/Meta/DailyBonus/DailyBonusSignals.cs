namespace Kestrune.Quillory.Meta;

/// <summary>The player has turned this card.</summary>
public sealed class DailyBonusOpened : Signal<DailyBonusSetup>;

/// <summary>The card, whose reward is by now the total received, was paid at this local time.</summary>
public sealed class DailyBonusCollected : Signal<DailyBonusSetup, DateTime>;

/// <summary>The daily bonus window has begun to close.</summary>
public sealed class DailyBonusViewClosed : Signal;
