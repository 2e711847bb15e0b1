/*
 * Turns a configuration row and a saved row into a running mission. CreateMission picks the class
 * and the signal by type, and the local Create wires them up: target and completion callback
 * first, then saved progress, then the subscription. Completions of all kinds leave through the
 * one MissionCompleted signal.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Kestrune.Quillory.Meta;

/// <summary>Makes missions, each listening to the signal that its kind counts.</summary>
public sealed class MissionsFactory
{
    [Inject] public MatchScoreAdded MatchScoreAdded { get; init; } = null!;
    [Inject] public CardsMoved CardsMoved { get; init; } = null!;
    [Inject] public LevelCompleted LevelCompleted { get; init; } = null!;
    [Inject] public AccountValueChanged AccountValueChanged { get; init; } = null!;
    [Inject] public BoosterUsed BoosterUsed { get; init; } = null!;
    [Inject] public IMonthlyBonus MonthlyBonus { get; init; } = null!;
    [Inject] public MissionCompletedSignal MissionCompleted { get; init; } = null!;

    /// <summary>The mission keeps its progress in the saved row. Null for a type that is not known.</summary>
    public IMission? CreateMission(MissionConfigData data, SingleMissionSaveData save)
    {
        // The compiler holds each class to a signal with its own payload. A new mission type needs
        // an arm here, or its missions come out as null and the provider does not hold them.
        return data.Type switch
        {
            MissionType.Score => Create<MissionScore, int>(MatchScoreAdded),
            MissionType.Match => Create<MissionMatches, CardsMoveAction>(CardsMoved),
            MissionType.Level => Create<MissionCompleteLevel, Level>(LevelCompleted),
            MissionType.Coins => Create<MissionCoins, AccountChangedArgs>(AccountValueChanged),
            MissionType.Boosters => Create<MissionBooster, BoosterUseData>(BoosterUsed),
            MissionType.Stars => Create<MissionStars, Level>(LevelCompleted),
            MissionType.MonthlyReward => Create<MissionMonthlyReward, int>(MonthlyBonus.OnCollected),
            _ => null,
        };

        IMission Create<TMission, TEvent>(Signal<TEvent> source)
            where TMission : MissionBase<TEvent>, new()
        {
            var mission = new TMission { Data = data, OnCompleted = OnMissionCompleted };
            // Comes before the subscription so that the first event adds to the saved progress: a
            // row at 7 goes on from 7.
            mission.SetMissionSave(save);
            mission.Subscribe(source);
            return mission;
        }
    }

    /// <summary>
    /// Runs inside AddValue, before the saved row is updated and OnUpdate is raised.
    /// </summary>
    private void OnMissionCompleted(IMission mission) => MissionCompleted.Dispatch(mission);
}
