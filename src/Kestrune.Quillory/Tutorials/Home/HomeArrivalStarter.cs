using Kestrune.Quillory.Flow;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Starts its step on the first way home on which it is due, and never gives it up.</summary>
internal abstract class HomeArrivalStarter : TutorialStepStarter
{
    [Inject] public SwitchToHomeView SwitchToHomeView { get; init; } = null!;

    protected abstract bool IsDue { get; }

    public sealed override void AwaitTutorialStart() => Listen(SwitchToHomeView, OnSwitchingToHomeView);

    private void OnSwitchingToHomeView(ShouldPrepareForNextLevelModel model)
    {
        if (IsDue)
        {
            StartTutorial();
        }
    }
}
