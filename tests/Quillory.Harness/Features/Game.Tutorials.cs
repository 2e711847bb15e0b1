using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Solvane.Persistence;

namespace Quillory.Harness;

// The tutorials, as a player meets them.
public sealed partial class Game
{
    private IReadOnlyList<Template<TutorialStep>> allTutorials = [];

    /// <summary>Whether a step is running, be it in view or waiting behind a window.</summary>
    public bool TutorialRuns => Get<ITutorialManager>().IsTutorialsActive;

    /// <summary>The step whose turn it is.</summary>
    public TutorialStep? Tutorial => Find<TutorialWindow>().CurrentStep;

    /// <summary>The world point under the hand's fingertip; none while no hand is pointing.</summary>
    public Vector2? HandPoint =>
        Tutorial?.Stage is { IsInView: true, Hand: { IsPointing: true } hand } ? hand.Node.Position : null;

    /// <summary>The names of the steps that are recorded as completed.</summary>
    public IReadOnlyList<string> CompletedTutorials =>
        [.. Get<ITutorialManager>().TutorialsData.Where(record => record.IsCompleted).Select(record => record.Name)];

    /// <summary>
    /// Where the step in view asks for a tap: under the hand, on its button, or on a banner that wants any.
    /// </summary>
    public Vector2? AskedTap => HandPoint ?? (Tutorial?.Stage is { IsInView: true } stage
        && (stage.Node.Find("TutorialButton") ?? stage.Node.Find("TapToContinue")?.Parent) is { } asking
        && HitTest.At(asking.WorldRect.Center) == asking
            ? asking.WorldRect.Center
            : null);

    /// <summary>Waits until a step asks for a tap and its screen is still.</summary>
    public Game WaitForTutorial() =>
        WaitUntil(() => AskedTap is not null, what: "a tutorial to ask for a tap").Settle();

    /// <summary>Waits until a step asks for a tap, and makes it.</summary>
    public Game FollowHand() => WaitForTutorial().TapAsked();

    /// <summary>
    /// Makes the tap that the step in view asks for. A banner is a fault over what the hand points at, in a level over
    /// the heads-up display, and over the deck or the open card where the step is about them.
    /// </summary>
    public Game TapAsked()
    {
        var point = AskedTap ?? throw new PlayException("No tutorial asks for a tap.");
        if (Tutorial!.Stage.Node.FindAll<TutorialBanner>().Select(banner => (banner, covered: Covered(banner)))
                .FirstOrDefault(found => found.covered is not null) is ({ } banner, { } covered))
        {
            throw new PlayException($"The banner \"{banner.Text}\" of {Tutorial.StepName} covers {covered}.");
        }

        return TapAt(point);
    }

    /// <summary>
    /// Does what the running steps ask for, and plays on where they leave that to the player. It returns when none
    /// runs any more, or when one waits for something else: a window to be closed, or a stuck level to be ended.
    /// </summary>
    public Game FollowTutorial()
    {
        const int patienceFrames = 2 * FramesPerSecond, mostTurns = 300;

        // A step that has just been triggered, or is about to be on the way home, does not run yet.
        Wait(0.2f);
        for (var turn = 0; TutorialRuns; turn++)
        {
            if (turn == mostTurns)
            {
                throw new PlayException($"The tutorial {Tutorial} does not end.");
            }

            var waited = 0;
            WaitUntil(() => !TutorialRuns || AskedTap is not null || ++waited > patienceFrames);
            if (AskedTap is not null)
            {
                TapAsked();
            }
            else if (TutorialRuns && !(Tutorial is LevelTutorialStep { Stage.IsInView: true } && PlayMove()))
            {
                break;
            }
        }

        return AimJoker();
    }

    /// <summary>Saves every tutorial as completed, for a save that the real game is to go on from.</summary>
    public Game CompleteTutorials()
    {
        var records = Get<ITutorialManager>().TutorialsData;
        var names = allTutorials.Select(step => step.Build().StepName).Union(CompletedTutorials).ToList();
        records.Clear();
        records.AddRange(names.Select(name => new TutorialSaveData { Name = name, IsCompleted = true }));
        Get<SaveRequested>().Dispatch();
        return Frames();
    }

    /// <summary>What a banner of the step in view hides that the player needs to see; none if it hides nothing.</summary>
    private string? Covered(TutorialBanner banner)
    {
        var needed = new List<(Node Node, string What)>();
        if (HandPoint is not null && Tutorial!.Stage.Hand.Target is { } target)
        {
            needed.Add((target, $"{target.Name}, where the hand points"));
        }

        if (Tutorial is LevelTutorialStep step)
        {
            needed.Add((Find("TopBar"), "the top bar"));
            needed.Add((Find("GoalPlate"), "the goal"));
            if (step.KeepsDeckInSight)
            {
                needed.Add((Level.RestStack.Node, "the deck"));
                needed.Add((Level.RestFillStack.Node, "the open card"));
            }
        }

        return needed.FirstOrDefault(item => banner.Outline.Overlaps(item.Node.WorldRect)).What;
    }

    /// <summary>The joker's step ends with the joker out, and the card that it can take marked.</summary>
    private Game AimJoker() => Get<IPlayerInputProvider>().IsJokerArmed
        && Level.StackViews.FirstOrDefault(stack => stack.Peek() is { Selected: true }) is { } marked
            ? Tap(marked)
            : this;

    private void ChooseTutorials()
    {
        allTutorials = Assets.Load<TutorialList>(TutorialList.Path)!.Steps;
        var armed = allTutorials.Where(step => Setup.ArmsTutorial(step.Name));
        Assets.Register(TutorialList.Path, new TutorialList([.. armed]));
    }
}

public sealed partial record GameSetup
{
    /// <summary>Which tutorials are armed, by the name of their type: none, unless they are asked for.</summary>
    public Func<string, bool> ArmsTutorial { get; init; } = _ => false;

    /// <summary>Arms every tutorial, as the real game does.</summary>
    public GameSetup WithTutorials() => this with { ArmsTutorial = _ => true };

    /// <summary>Arms one more tutorial.</summary>
    public GameSetup WithTutorial<TStep>()
        where TStep : TutorialStep =>
        this with { ArmsTutorial = name => name == typeof(TStep).Name || ArmsTutorial(name) };
}
