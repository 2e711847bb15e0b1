/*
 * Fills the shared completion plate with one mission's type and progress, taken from the options
 * in Prepare.
 */
using Solvane.Ui;

namespace Kestrune.Quillory.Meta;

/// <summary>The mission that a <see cref="MissionCompletedPopUp"/> announces.</summary>
public sealed record MissionCompletedPopUpOptions : IWindowOptions
{
    public IMission? Mission { get; init; }
}

/// <summary>Announces a completed mission.</summary>
public sealed class MissionCompletedPopUp : CompletionNotice<MissionCompletedPopUpOptions>
{
    [Template("UI/MissionCompletedPopUp")]
    internal static MissionCompletedPopUp Build(MissionCompletedPopUp popUp) =>
        Dress(popUp, Art.Missions, "missionCompleted");

    /// <summary>
    /// A Score mission at 50 of 50 reads "Score 50/50"; options without a mission leave the title
    /// empty.
    /// </summary>
    protected override void Prepare() =>
        Title = Options.Mission is { Data: var data } mission ? $"{data.Type} {mission.Value}/{data.Value}" : "";
}
