/*
 * Decides when the daily bonus is due and keeps the collection times that this rests on. Loading
 * computes NextCollectionTime from the saved list. After Prepare has subscribed, each collected
 * signal appends a time, computes the next one anew and schedules a save, so the window that pays
 * needs only to dispatch the signal.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Levels;
using Solvane.Persistence;

namespace Kestrune.Quillory.Meta;

/// <summary>Allows one bonus a day, counted from 03:00, and records each. All times are local.</summary>
public sealed partial class DailyBonusManager : SaveableComponent<DailyBonusesSaveData>
{
    public const int RefreshHour = 3;

    private DailyBonusesSaveData data = new();

    [Inject] public FeatureAppearanceConfigProvider Appearance { get; init; } = null!;
    [Inject] public DailyBonusCollected DailyBonusCollected { get; init; } = null!;
    [Inject] public DailyBonusesSetupProvider SetupProvider { get; init; } = null!;
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;

    public DateTime NextCollectionTime { get; private set; }

    public int FirstAppearanceLevel => Appearance.AppearanceTimeConfig.DailyBonusAppearanceLevel;

    /// <summary>
    /// Until OnPostLoad has run, NextCollectionTime is the zero date and only the level holds the
    /// bonus back.
    /// </summary>
    public bool CanBeCollectedNow =>
        WallClock.Now >= NextCollectionTime && LevelProvider.CurrentLevelNumber >= FirstAppearanceLevel;

    [PostConstruct]
    public void Prepare() => DailyBonusCollected.AddListener(OnBonusCollected);

    /// <summary>The given time if its bonus day has had no collection, else the start of the next bonus day.</summary>
    public DateTime GetNextCollectionTime(DateTime expected)
    {
        // Stepping back three hours before taking the date puts the small hours in the previous
        // bonus day: 02:00 on the 5th becomes 23:00 on the 4th, so its day began on the 4th at
        // 03:00.
        var dayStart = expected.AddHours(-RefreshHour).Date.AddHours(RefreshHour);
        return data.GetLastCollectionTime() < dayStart ? expected : dayStart.AddDays(1);
    }

    /// <summary>
    /// The list is copied, so a later collection does not alter data already handed out.
    /// </summary>
    public override DailyBonusesSaveData Serialize() => new() { CollectionsTime = [.. data.CollectionsTime] };

    /// <summary>The save file gives every time back in UTC.</summary>
    public override void Deserialize(DailyBonusesSaveData save, DateTime saveTime) =>
        data = new() { CollectionsTime = save.CollectionsTime.ConvertAll(WallClock.ToLocal) };

    public override void OnPostLoad(TimeSpan sinceSave, DateTime utcNow) =>
        NextCollectionTime = GetNextCollectionTime(WallClock.Now);

    private void OnBonusCollected(DailyBonusSetup setup, DateTime time)
    {
        Log.Info($"<color=green> Bonus \"{setup.Type}\" that contains {setup.Reward.Amount} of"
            + $" {setup.Reward.Type} was successfully collected at {time:T}. </color>");
        data.CollectionsTime.Add(time);
        // Has to follow the Add, since the answer depends on the last time in the list.
        NextCollectionTime = GetNextCollectionTime(WallClock.Now);
        ScheduleSave();
    }
}
