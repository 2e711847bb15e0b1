/*
 * Builds one model for each configured achievement, joining its row to the live record in the
 * save, and keeps the models in lists by trigger type. Init has to run after the save is applied
 * and before any lookup, because lookups read only the lists that it fills. Each model gets
 * RewardAchievement as its callback, which pays the coins, reports the collection and signals that
 * the interest may have changed.
 */
using Kestrune.Quillory.Monetization;
using Solvane.Economy;

namespace Kestrune.Quillory.Meta;

/// <summary>The player's achievements, in the order of the configuration.</summary>
public interface IAchievements
{
    IEnumerable<AchievementModel> GetAchievementsByType(AchievementTriggerType type);

    IEnumerable<AchievementModel> GetAllAchievements();

    /// <summary>Makes the models; once, after the save was applied.</summary>
    void Init();
}

/// <summary>Joins the configured achievements to their saved records, and pays their rewards.</summary>
public sealed class AchievementsProvider : IAchievements, IAchievementInterest
{
    [Inject] public AchievementsConfig Config { get; init; } = null!;
    [Inject] public IAchievementsSave Save { get; init; } = null!;
    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public AnalyticEventsRouter AnalyticEvents { get; init; } = null!;

    public bool HasInterest => GetAllAchievements().Any(achievement => achievement.CanCollect);

    public Signal UpdateInterest { get; } = new();

    public OrderedDictionary<AchievementTriggerType, List<AchievementModel>> AchievementsByType { get; } = [];

    public void Init()
    {
        foreach (var (type, rows) in Config.Data.AchievementsByType)
        {
            AchievementsByType[type] = rows.ConvertAll(row => CreateModel(type, row));
        }
    }

    /// <summary>
    /// A type without configured rows gives an error in the log and an empty sequence, so a caller
    /// can enumerate without a null check.
    /// </summary>
    public IEnumerable<AchievementModel> GetAchievementsByType(AchievementTriggerType type)
    {
        if (AchievementsByType.TryGetValue(type, out var achievements))
        {
            return achievements;
        }

        Log.Error($"there is no achievements with type {type}");
        return [];
    }

    public IEnumerable<AchievementModel> GetAllAchievements() => AchievementsByType.Values.SelectMany(list => list);

    private AchievementModel CreateModel(AchievementTriggerType type, AchievementConfigModel row)
    {
        // TryAdd keeps a loaded record with its progress and adds a blank one only for an ID that
        // the save lacks. The model then takes the very instance that the save holds, so its
        // changes reach the next Serialize.
        Save.AchievementsSaves.TryAdd(row.ID, new AchievementSaveData { ID = row.ID });
        var model = new AchievementModel(Save.AchievementsSaves[row.ID], row, RewardAchievement) { Trigger = type };
        model.OnCompleted.AddListener(AnalyticEvents.OnAchievementCompleted);
        return model;
    }

    private bool RewardAchievement(AchievementModel achievement)
    {
        Wallet.Add(achievement.Reward.Of<Coins>(), $"AchievementReward_{achievement.ID}");
        AnalyticEvents.OnAchievementCollected(achievement);
        UpdateInterest.Dispatch();
        return true;
    }
}
