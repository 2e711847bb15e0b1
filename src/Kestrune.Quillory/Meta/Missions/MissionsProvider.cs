/*
 * Keeps two lists in step: the live missions in held and their saved rows in saved. Init rebuilds
 * the first from the second and fills empty slots, CompleteMission swaps a collected mission for a
 * new one, and each completed level enables the missions and fills the gaps. The save must be
 * applied before Init, because live missions write their progress straight into its rows.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Solvane.Economy;
using Solvane.Persistence;

namespace Kestrune.Quillory.Meta;

/// <summary>Draws a mission for every empty slot, pays for the completed ones and owns their saved state.</summary>
public sealed class MissionsProvider : SaveableComponent<MissionsSaveData>, IMissionsProvider, IMissionsInterest
{
    private static readonly MissionLevel[] MissionLevels = Enum.GetValues<MissionLevel>();

    private readonly List<IMission> held = [];
    private MissionsSaveData saved = new();

    [Inject] public MissionsFactory Factory { get; init; } = null!;
    [Inject] public MissionsConfig Config { get; init; } = null!;
    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public MoneyFactory MoneyFactory { get; init; } = null!;
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public LevelCompleted LevelCompleted { get; init; } = null!;
    [Inject] public AnalyticEventsRouter AnalyticEvents { get; init; } = null!;

    public IReadOnlyList<IMission> AvailableMissions => held;

    public Signal<IMission> OnMissionCreated { get; } = new();

    public bool Available => LevelProvider.CurrentLevelNumber >= UnlockLevel;

    public int MissionCounter => saved.MissionCounter;

    public bool HasInterest => held.Exists(mission => mission.IsCompleted);

    public Signal UpdateInterest { get; } = new();

    /// <summary>The saved rows, among them those that the configuration no longer knows.</summary>
    public List<SingleMissionSaveData> Missions => saved.Missions;

    private int UnlockLevel => Config.MissionsGeneralConfig.UnlockLevel;

    public void Init()
    {
        foreach (var row in Missions)
        {
            if (Config.GetMissionByID(row.ID) is { } data)
            {
                // Below the unlock level the mission is held but disabled, until
                // CheckAndEnableMissions switches it on.
                Hold(data, row, Available);
            }
        }

        if (Available)
        {
            CheckAndResetMissions();
        }

        LevelCompleted.AddListener(CheckAndEnableMissions);
    }

    public void CompleteMission(IMission mission)
    {
        // A second call for the same mission stops here, since it is no longer held, and so pays
        // nothing.
        if (!mission.IsCompleted || !held.Contains(mission))
        {
            return;
        }

        mission.Unsubscribe();
        var row = Missions.First(row => row.ID == mission.Data.ID);
        // The reward comes from the row, as fixed when the mission was drawn, so a later change to
        // the configuration does not alter it.
        var reward = MoneyFactory.Create(row.Rewards.CurrencyName, row.Rewards.Amount);
        Wallet.Add(reward, $"Mission_{row.ID}");
        Missions.Remove(row);
        // Must precede the new draw; otherwise the collected mission would still take a candidate
        // of its type away.
        held.Remove(mission);
        AnalyticEvents.OnMissionCollected(mission);
        LoadRandomMission(mission.Data.Level, Available);
        VisualRewarding(reward, mission.Data.Level);
        // Comes last so that listeners read HasInterest from the updated list.
        UpdateInterest.Dispatch();
    }

    /// <summary>
    /// Copies the list and each row, so progress made later does not change what was handed over.
    /// </summary>
    public override MissionsSaveData Serialize() => saved with { Missions = [.. Missions.Select(row => row with { })] };

    public override void Deserialize(MissionsSaveData save, DateTime saveTime) => saved = save;

    private static void VisualRewarding(Money reward, MissionLevel slot)
    {
        var level = SceneManager.Find<CardAnimationParentView>();
        var layer = level?.Node ?? SceneManager.Find<VisualRewardContainerView>()!.Node;
        var from = SceneManager.Find<MissionsWindow>()?.CenterOf(slot);
        var look = level?.ScoreEffect ?? CardMatchScoreEffect.Reward;
        look.Show(layer, $"{reward.Amount.ToInt()}", reward.Type.Icon, from);
    }

    /// <summary>Runs before the player moves on, so the current level is still the one just completed.</summary>
    private void CheckAndEnableMissions(Level completed)
    {
        // With an unlock level of 10, completing level 9 passes, as 9 >= 9, and the missions are
        // ready when level 10 begins.
        if (LevelProvider.CurrentLevelNumber >= UnlockLevel - 1)
        {
            held.ForEach(mission => mission.Enabled = true);
            CheckAndResetMissions();
        }
    }

    private void CheckAndResetMissions()
    {
        if (held.Count >= MissionLevels.Length)
        {
            Log.Warning("No missions to load");
            return;
        }

        // Completed missions hold their slot until collected. With only Medium held, this yields
        // Easy and Hard; ConvertAll has copied the slots, so held may grow during the loop.
        foreach (var slot in MissionLevels.Except(held.ConvertAll(mission => mission.Data.Level)))
        {
            // Available may still be false here, one level before the unlock, so true is passed
            // outright.
            LoadRandomMission(slot, isEnabled: true);
        }
    }

    private void LoadRandomMission(MissionLevel slot, bool isEnabled)
    {
        var candidates = CandidatesFor(slot);
        if (candidates.Count == 0)
        {
            Log.Warning($"No {slot} mission can be drawn at level {LevelProvider.CurrentLevelNumber}");
            // The slot stays empty until a later check, such as the next completed level, finds a
            // candidate.
            return;
        }

        var data = Chance.Game.Pick(candidates);
        var row = new SingleMissionSaveData { ID = data.ID, Level = slot, Rewards = data.RewardData };
        if (Hold(data, row, isEnabled) is { } mission)
        {
            // Added only once the mission exists, so an unknown type leaves no row behind.
            // Listeners are told last, when the list, the row and the counter agree.
            Missions.Add(row);
            saved.MissionCounter++;
            AnalyticEvents.OnMissionStarted(mission);
            ScheduleSave();
            OnMissionCreated.Dispatch(mission);
        }
    }

    /// <summary>Each held mission takes one candidate of its type away: a repeat is rarer, not ruled out.</summary>
    private List<MissionConfigData> CandidatesFor(MissionLevel slot)
    {
        var level = LevelProvider.CurrentLevelNumber;
        // The comparison is strict: a requirement of 5 is first met at level 6.
        var candidates = Config.Missions.Where(row => row.Level == slot && row.MinLevelRequired < level).ToList();
        foreach (var mission in held)
        {
            // With two Score rows and one Coins row, a held Score mission removes the first Score
            // row and leaves one of each.
            if (candidates.Find(candidate => candidate.Type == mission.Data.Type) is { } alike)
            {
                candidates.Remove(alike);
            }
        }

        return candidates;
    }

    private IMission? Hold(MissionConfigData data, SingleMissionSaveData row, bool isEnabled)
    {
        if (Factory.CreateMission(data, row) is not { } mission)
        {
            Log.Warning($"The mission \"{data.ID}\" has the unknown type {data.Type}");
            return null;
        }

        mission.Enabled = isEnabled;
        held.Add(mission);
        return mission;
    }
}
