namespace Kestrune.Quillory.Meta;

/// <summary>What a mission counts.</summary>
public enum MissionType
{
    Score,
    Match,
    Level,
    Coins,
    Boosters,
    Stars,
    MonthlyReward,
}

/// <summary>The three slots, each of which holds one mission.</summary>
public enum MissionLevel
{
    Easy,
    Medium,
    Hard,
}

/// <summary>Which pairs a match mission counts. The values from ace to king are those of the card nominals.</summary>
public enum MissionAdditionalOptions
{
    None,
    Ace,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Queen,
    King,
    IdealPair,
    CoolPair,
    DefaultPair,
    KeyPair,
}
