using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Solvane.Ui;

namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// One lesson. It waits for its turn, keeps out of sight while another window is up, and completes when its script
/// ends. It fails when its screen is left or its target is missing. Either way its stage gives back all that it held.
/// </summary>
public abstract class TutorialStep(string stepName) : View, IUpdatable
{
    private bool isStarted;
    private bool isAbandoned;
    private bool hasEnded;

    [Inject] public PrepareLevel PrepareLevel { get; init; } = null!;

    /// <summary>The name of the step's record. A booster's step bears the booster's name, which unlocks it.</summary>
    public string StepName => stepName;

    /// <summary>A new starter of the step's own kind.</summary>
    public abstract TutorialStepStarter Starter { get; }

    public Signal OnCompleted { get; } = new();

    public Signal OnFailed { get; } = new();

    public TutorialStage Stage { get; private set; } = null!;

    /// <summary>Set by the window, once the steps that started earlier have ended.</summary>
    internal bool HasTurn { get; set; }

    /// <summary>The script has begun.</summary>
    protected bool IsPerforming { get; private set; }

    private bool IsCovered =>
        SceneManager.FindAll<Window>().Any(GivesWayTo) || SceneManager.Find<OfferBaseView>() is not null;

    public virtual void StartTutorial()
    {
        isStarted = true;
        if (isAbandoned)
        {
            Fail();
            return;
        }

        Update();
        Run().Forget();
    }

    public void Update() => Stage.IsInView = HasTurn && !IsCovered;

    /// <summary>The script. Whatever it changes in the game, it changes through the <see cref="Stage"/>.</summary>
    protected abstract Task Perform();

    /// <summary>Screens and passing notices are no reason to step back; any other window is.</summary>
    protected virtual bool GivesWayTo(Window window) =>
        window is not (TutorialWindow or HomeWindow or GameWindow or AdRewardWaiterWindow)
            and not { IsPopup: true, IsModal: false };

    protected override void OnCreate()
    {
        Stage = TutorialStage.Build().AddTo(this);
        Listen(Stage.TargetLost, Fail);
        Listen(PrepareLevel, _ => OnScreenLeft());
    }

    protected virtual void OnScreenLeft() => Fail();

    protected void Complete() => End(OnCompleted);

    /// <summary>Points at the button of a name, with all else dimmed, until it is pressed.</summary>
    protected async Task GuidePress(string buttonName)
    {
        var button = (await Stage.Find(buttonName)).Require<Button>();
        await new PressButtonTutorialAction(button, Stage).PerformAction(withLocker: true);
    }

    private async Task Run()
    {
        try
        {
            await Stage.Until(() => Stage.IsInView);
            IsPerforming = true;
            await Perform();
            Complete();
        }
        catch (MissingTargetException missing)
        {
            Log.Warning($"The tutorial step {StepName} cannot go on: {missing.Message}");
        }
        finally
        {
            Fail();
        }
    }

    /// <summary>
    /// Nobody listens to a step in the frame between its making and its start, so it fails at its start.
    /// </summary>
    private void Fail()
    {
        isAbandoned = true;
        if (isStarted)
        {
            End(OnFailed);
        }
    }

    private void End(Signal outcome)
    {
        if (!hasEnded)
        {
            hasEnded = true;
            Stage.Clear();
            Node.Destroy();
            outcome.Dispatch();
        }
    }
}
