/*
 * Supplies the step templates from which the tutorial window builds each step, to check its save
 * record and set up its starter.
 */
namespace Kestrune.Quillory.Tutorials;

/// <summary>The steps that the window arms. Those that are triggered together take their turns in this order.</summary>
public sealed record TutorialList(IReadOnlyList<Template<TutorialStep>> Steps)
{
    /// <summary>
    /// Shared by the attribute below and the window's load call, so the two cannot drift apart.
    /// </summary>
    public const string Path = "Tutorials/Steps";

    /// <summary>
    /// The window subscribes the starters from first to last, so moving a line can change whose
    /// turn comes first.
    /// </summary>
    [Asset(Path)]
    internal static TutorialList All() => new(
    [
        Of<FirstEntryTutorial>(),
        Of<FirstLevelTutorial>(),
        Of<DeckTutorial>(),
        Of<BoostersTutorial>(),
        Of<JokerTutorial>(),
        Of<RollRestTutorial>(),
        Of<WindBoosterTutorial>(),
        Of<UndoTutorial>(),
        Of<JokerBoosterTutorial>(),
        Of<AddCardsTutorial>(),
        Of<LocksTutorial>(),
        Of<RopesTutorial>(),
        Of<LaminatedCardTutorial>(),
        Of<DevilCardTutorial>(),
        Of<FreezeTutorial>(),
        Of<CollectButtonTutorial>(),
        Of<EncouragementTutorial>(),
        Of<AchievementsTutorial>(),
        Of<MissionCompletedTutorial>(),
        Of<CommercialBreaksTutorial>(),
    ]);

    /// <summary>
    /// Wraps a factory, not a step, because the window builds one instance to read its name and
    /// starter, and the starter instantiates another to run. The template bears the class name,
    /// while save records go by StepName.
    /// </summary>
    private static Template<TutorialStep> Of<TStep>()
        where TStep : TutorialStep, new() => new(typeof(TStep).Name, () => new TStep().Stretched());
}
