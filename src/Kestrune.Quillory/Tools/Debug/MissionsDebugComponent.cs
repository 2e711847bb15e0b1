/*
 * Finishes the current missions on demand: one button fills up each mission's saved progress and
 * then completes it through the provider.
 */
using Kestrune.Quillory.Meta;
using static Kestrune.Quillory.Tools.DebugKit;

namespace Kestrune.Quillory.Tools;

/// <summary>The debug panel's tool for missions.</summary>
public sealed class MissionsDebugComponent : View
{
    [Inject] public IMissionsProvider MissionsProvider { get; init; } = null!;

    /// <summary>Completes and collects every current mission, reward included.</summary>
    public void RerollMissions()
    {
        // The loop runs over a copy, so completing a mission can change AvailableMissions without
        // breaking the enumeration.
        foreach (var mission in MissionsProvider.AvailableMissions.ToList())
        {
            // Progress is set to the mission's own Data.Value first, so the mission is already at
            // that value when it is completed.
            mission.SetMissionSave(new SingleMissionSaveData { Value = mission.Data.Value });
            MissionsProvider.CompleteMission(mission);
        }
    }

    [Template("DebugPanel/MissionsDebugComponent")]
    internal static MissionsDebugComponent Build(MissionsDebugComponent tool) => tool.Lines(
        Line(Remark("Collects all, draws anew"), Command("Reroll", tool.RerollMissions)));
}
