using Kestrune.Quillory.Tutorials;

namespace Kestrune.Quillory.Monetization;

public sealed partial class AnalyticEventsRouter
{
    [Inject] public TutorialStepCompleted TutorialStepCompleted { get; init; } = null!;

    [PostConstruct]
    private void ListenToTutorials() => TutorialStepCompleted.AddListener(OnTutorialStepCompleted);

    private void OnTutorialStepCompleted(string stepName) =>
        Track("TutorialStepCompleted", Parameters.Value.Add("StepName", stepName));
}
