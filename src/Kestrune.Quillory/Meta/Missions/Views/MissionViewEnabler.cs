namespace Kestrune.Quillory.Meta;

/// <summary>Hides its node if missions are not unlocked when it starts.</summary>
public sealed class MissionViewEnabler : View
{
    [Inject] public IMissionsProvider MissionsProvider { get; init; } = null!;

    protected override void OnStart() => Node.Active = MissionsProvider.Available;
}
