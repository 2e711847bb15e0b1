using Kestrune.Quillory.Meta;

namespace Kestrune.Quillory.Flow;

/// <summary>Restores the missions, and draws those that are missing.</summary>
public sealed class InitMissionsCommand : Command
{
    [Inject] public IMissionsProvider MissionsProvider { get; init; } = null!;

    public override void Execute() => MissionsProvider.Init();
}

/// <summary>The step that follows a completed mission. It shows nothing, so that play is not interrupted.</summary>
public sealed class OpenMissionCompletedPopUp : Command
{
    public override void Execute()
    {
    }
}
