/*
 * Holds the achievements as read from JSON, one list for each kind of trigger. Newtonsoft.Json
 * fills the lists and runs Check on each achievement; PostProcess then gathers the lists into a
 * dictionary by trigger, which is empty until that call.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Solvane.Configs;

namespace Kestrune.Quillory.Meta;

/// <summary>Every achievement of the game.</summary>
[AutoConfigurable]
public sealed class AchievementsConfig : IPostProcessable
{
    [ConfigJsonProperty(Key = "achievements")]
    public AchievementsConfigData Data { get; set; } = new();

    /// <summary>
    /// The dictionary keeps the order of these entries, so moving one changes what the player sees.
    /// It refers to the lists themselves and copies nothing. A new trigger type needs an entry here
    /// as well as a list below.
    /// </summary>
    public void PostProcess() => Data.AchievementsByType = new()
    {
        [AchievementTriggerType.Match] = Data.MatchCardsAchievements,
        [AchievementTriggerType.LevelComplete] = Data.CompleteLevelsAchievements,
        [AchievementTriggerType.LevelFail] = Data.FailLevelsAchievements,
        [AchievementTriggerType.MoneySpent] = Data.SpendMoneyAchievements,
        [AchievementTriggerType.MoneyEarn] = Data.EarnMoneyAchievements,
        [AchievementTriggerType.BoosterUse] = Data.UseBoostersAchievements,
        [AchievementTriggerType.IAP] = Data.IAPAchievements,
        [AchievementTriggerType.DayCheckIn] = Data.DayCheckInAchievements,
    };
}

/// <summary>The achievements by what advances them. Every list must be given, if only empty.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class AchievementsConfigData
{
    /// <summary>
    /// The empty default serves objects made in code; in JSON, a list that is missing or null makes
    /// the reading fail.
    /// </summary>
    public List<AchievementConfigModel> MatchCardsAchievements { get; init; } = [];

    public List<AchievementConfigModel> CompleteLevelsAchievements { get; init; } = [];

    public List<AchievementConfigModel> UseBoostersAchievements { get; init; } = [];

    public List<AchievementConfigModel> FailLevelsAchievements { get; init; } = [];

    public List<AchievementConfigModel> SpendMoneyAchievements { get; init; } = [];

    public List<AchievementConfigModel> EarnMoneyAchievements { get; init; } = [];

    public List<AchievementConfigModel> IAPAchievements { get; init; } = [];

    public List<AchievementConfigModel> DayCheckInAchievements { get; init; } = [];

    /// <summary>The same lists, in the order in which the player sees them.</summary>
    [JsonIgnore]
    public OrderedDictionary<AchievementTriggerType, List<AchievementConfigModel>> AchievementsByType { get; set; } =
        [];
}

/// <summary>One achievement. Its texts are keys of the translation table; the description gets the target.</summary>
public sealed record AchievementConfigModel
{
    public string ID { get; init; } = "";

    /// <summary>
    /// How far the value must rise, in the unit of the trigger: events, coins or days, for example.
    /// </summary>
    public int Target { get; init; }

    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>In coins.</summary>
    public int Reward { get; init; }

    /// <summary>
    /// None if the JSON leaves it out.
    /// </summary>
    public AchievementCondition Condition { get; init; }

    /// <summary>
    /// Called by the serializer once the other properties are set, so the messages can name the ID.
    /// A target of 0 would count as completed at value 0, without ever being crossed, and would
    /// make the progress bar divide by zero.
    /// </summary>
    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        ConfigCheck.That(Target > 0, $"Achievement {ID} needs a target above zero.");
        ConfigCheck.NotNegative(Reward, $"The reward of achievement {ID}");
    }
}
