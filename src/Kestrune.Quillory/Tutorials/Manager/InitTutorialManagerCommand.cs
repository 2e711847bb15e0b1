namespace Kestrune.Quillory.Tutorials;

/// <summary>Arms the tutorials, before the player is sent anywhere.</summary>
public sealed class InitTutorialManagerCommand : Command
{
    [Inject] public ITutorialManager TutorialManager { get; init; } = null!;

    public override void Execute() => TutorialManager.Init();
}
