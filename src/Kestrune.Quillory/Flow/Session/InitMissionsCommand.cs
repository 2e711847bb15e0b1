using Kestrune.Quillory.Meta;

namespace Kestrune.Quillory.Flow;

/// <summary>Restores the missions, and draws those that are missing.</summary>
public sealed class InitMissionsCommand : Command
{
    [Inject] public IMissionsProvider MissionsProvider { get; init; } = null!;

    public override void Execute() => MissionsProvider.Init();
}
