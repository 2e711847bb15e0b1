/*
 * Reports each completed tutorial step as one event that carries the step's name; Init subscribes
 * the handler.
 */
using Kestrune.Quillory.Tutorials;

namespace Kestrune.Quillory.Monetization;

// The way through the tutorials.
public sealed partial class AnalyticEventsRouter
{
    [Inject] public TutorialStepCompleted TutorialStepCompleted { get; init; } = null!;

    private void OnTutorialStepCompleted(string stepName) =>
        Track("TutorialStepCompleted", Parameters.Value.Add("StepName", stepName));
}
