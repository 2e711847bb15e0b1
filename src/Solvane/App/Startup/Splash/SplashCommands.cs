/*
 * Let a command sequence find the splash's view and later take the splash away.
 */
namespace Solvane.App;

public sealed class InitSplashCommand : Command
{
    [Inject] public ISplash Splash { get; init; } = null!;

    public override void Execute() => Splash.Init();
}

public sealed class RemoveSplashCommand : Command
{
    private const float Duration = 0.9f;

    [Inject] public ISplash Splash { get; init; } = null!;

    public override void Execute()
    {
        // Has to precede Remove, since a view such as SimpleSplash calls Release before Remove
        // even returns.
        Retain();
        Splash.Remove(Release, Duration);
    }
}
