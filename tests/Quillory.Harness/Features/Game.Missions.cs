using Kestrune.Quillory.Meta;
using Solvane.Economy;

namespace Quillory.Harness;

public sealed partial record GameSetup
{
    /// <summary>What each of the missions of <see cref="WithMissions"/> was promised to pay.</summary>
    public const int SavedMissionCoins = 75;

    /// <summary>Starts with these missions held; the slots that they leave empty are drawn as usual.</summary>
    public GameSetup WithMissions(params (string Id, int Progress)[] missions) => WithSaved(new MissionsSaveData
    {
        MissionCounter = missions.Length,
        Missions = [.. missions.Select(mission => new SingleMissionSaveData
        {
            ID = mission.Id,
            Value = mission.Progress,
            Rewards = new() { CurrencyName = nameof(Coins), Amount = SavedMissionCoins },
        })],
    });

    /// <summary>Starts with these achievements advanced, none of them collected.</summary>
    public GameSetup WithAchievements(params (string Id, int Progress)[] achievements) =>
        WithSaved(new AchievementsSaveData
        {
            AchievementSaves =
                [.. achievements.Select(a => new AchievementSaveData { ID = a.Id, SavedValue = a.Progress })],
        });
}

public sealed partial class Game
{
    public IReadOnlyList<IMission> Missions => Get<IMissionsProvider>().AvailableMissions;

    public IMission Mission(MissionLevel slot) => Missions.Single(mission => mission.Data.Level == slot);

    public AchievementModel Achievement(string id) => Get<IAchievements>().GetAllAchievements().Single(a => a.ID == id);

    /// <summary>Presses a mission's button on its panel, and waits until its successor has come in.</summary>
    public Game CollectMission(MissionLevel slot) => Press($"CollectMission{slot}").Wait(2.1f);
}
