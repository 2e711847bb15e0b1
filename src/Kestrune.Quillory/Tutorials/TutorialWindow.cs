using Solvane.App;
using Solvane.Persistence;
using Solvane.Ui;

namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// Arms a starter for every unfinished step, gives the running steps their turns, and records their ends.
/// </summary>
public sealed class TutorialWindow : Window, ITutorialWindow
{
    private readonly List<TutorialStepStarter> starters = [];
    private readonly List<TutorialStep> activeTutorialSteps = [];
    private readonly PlayerPrefsStoredValue<bool> tutorialSavesEnabled = new("tutorialSavesEnabled", true);

    [Inject] public InjectionBinder InjectionBinder { get; init; } = null!;
    [Inject] public ITutorialManager TutorialManager { get; init; } = null!;
    [Inject] public TutorialStepCompleted TutorialStepCompleted { get; init; } = null!;
    [Inject] public SaveRequested SaveRequested { get; init; } = null!;
    [Inject] public StartOptions StartOptions { get; init; } = null!;

    public Signal<int, string> ActiveTutorialsAmountChanged { get; } = new();

    /// <summary>
    /// While off, a completed step is not recorded, and runs again at the next launch. The switch is the debug panel's, so
    /// it applies only in a debug run: without the panel a player could not turn it back on.
    /// </summary>
    public bool SaveTutorialCompletionData
    {
        get => !StartOptions.Debug || tutorialSavesEnabled.Value;
        set => tutorialSavesEnabled.Value = value;
    }

    /// <summary>The running step whose turn it is.</summary>
    public TutorialStep? CurrentStep => activeTutorialSteps.FirstOrDefault();

    public void InitStarters()
    {
        foreach (var template in Assets.Load<TutorialList>(TutorialList.Path)!.Steps)
        {
            InitStarterFor(template, instantAwaking: false);
        }
    }

    public void AwakeStepsStarters() => starters.ForEach(starter => starter.AwaitTutorialStart());

    private void InitStarterFor(Template<TutorialStep> template, bool instantAwaking)
    {
        var step = template.Build();
        if (!CheckTutorialStep(step))
        {
            Log.Info($"<color=yellow>{step.StepName} step shouldn't be performed.</color> Skipping it.");
            return;
        }

        var starter = SetupStepStarter(step, template);
        starters.Add(starter);
        starter.OnDeclined.AddListener(() => Retire("declined"));
        starter.OnStarted.AddListener(instance =>
        {
            SubscribeForTutorialStep(instance, template);
            Retire("started");
        });
        if (instantAwaking)
        {
            starter.AwaitTutorialStart();
        }

        void Retire(string outcome)
        {
            starter.StopAwaiting();
            starters.Remove(starter);
            Log.Info($"<color=yellow>{step.StepName} tutorial step {outcome}!</color>");
        }
    }

    /// <summary>Whether the step is still to be performed. One that has no record gets it here.</summary>
    private bool CheckTutorialStep(TutorialStep step)
    {
        var record = RecordOf(step);
        if (record is null)
        {
            TutorialManager.TutorialsData.Add(new TutorialSaveData { Name = step.StepName });
        }

        return record is not { IsCompleted: true };
    }

    private TutorialStepStarter SetupStepStarter(TutorialStep step, Template<TutorialStep> template)
    {
        var starter = step.Starter;
        InjectionBinder.Inject(starter);
        starter.InitWith(Node, template);
        return starter;
    }

    private void SubscribeForTutorialStep(TutorialStep step, Template<TutorialStep> template)
    {
        activeTutorialSteps.Add(step);
        PassTurn(step);
        step.OnCompleted.AddListener(() =>
        {
            RecordCompletion(step);
            Release(step);
        });
        step.OnFailed.AddListener(() =>
        {
            Release(step);
            Log.Info($"Tutorial step <color=red> {step.StepName} failed. "
                + "Reinitializing that step starter starter. </color>.");
            InitStarterFor(template, instantAwaking: true);
        });
    }

    private void RecordCompletion(TutorialStep step)
    {
        Log.Info($"Tutorial step <color=green> {step.StepName} successfully completed </color>, dispatching signal.");
        if (RecordOf(step) is { } record)
        {
            record.IsCompleted |= SaveTutorialCompletionData;
        }
        else
        {
            Log.Warning($"<color=red>Warning!</color> Tutorial with name {step.StepName} hasn't it's record in saves!");
        }

        SaveRequested.Dispatch();
        TutorialStepCompleted.Dispatch(step.StepName);
    }

    private void Release(TutorialStep step)
    {
        activeTutorialSteps.Remove(step);
        PassTurn(step);
    }

    /// <summary>
    /// The step in turn is the one that is named, because its name decides which booster may be used.
    /// </summary>
    private void PassTurn(TutorialStep changed)
    {
        CurrentStep?.HasTurn = true;
        ActiveTutorialsAmountChanged.Dispatch(activeTutorialSteps.Count, (CurrentStep ?? changed).StepName);
    }

    private TutorialSaveData? RecordOf(TutorialStep step) =>
        TutorialManager.TutorialsData.Find(record => record.Name == step.StepName);
}
