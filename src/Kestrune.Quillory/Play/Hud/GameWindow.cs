using CommunityToolkit.Mvvm.ComponentModel;
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Tutorials;
using Solvane.Ui;

namespace Kestrune.Quillory.Play;

/// <summary>The heads-up display over a level, with the ways to leave it early. It goes when the level does.</summary>
public sealed partial class GameWindow : Window
{
    private readonly SettingsPanel settings = new();

    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public LevelViewProvider LevelView { get; init; } = null!;
    [Inject] public ITutorialManager TutorialManager { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;
    [Inject] public SwitchToHomeView SwitchToHomeView { get; init; } = null!;
    [Inject] public UnloadCurrentLevel UnloadCurrentLevel { get; init; } = null!;
    [Inject] public LevelCompleting LevelCompleting { get; init; } = null!;
    [Inject] public LevelFailed LevelFailed { get; init; } = null!;
    [Inject] public OpenLevelFailedWindow OpenLevelFailedWindow { get; init; } = null!;
    [Inject] public PrepareForNextLevel PrepareForNextLevel { get; init; } = null!;
    [Inject] public OpenShop OpenShop { get; init; } = null!;

    [ObservableProperty]
    public partial int LevelNumber { get; private set; }

    [ObservableProperty]
    public partial bool IsTutorialActive { get; private set; }

    public BoosterViewModel UndoVM { get; } = new(BoosterType.Undo);

    public BoosterViewModel WindVM { get; } = new(BoosterType.Wind);

    public BoosterViewModel AddCardsVM { get; } = new(BoosterType.AddCards);

    public BoosterViewModel JokerVM { get; } = new(BoosterType.Joker);

    public bool SoundsOn { get => settings.SoundsOn; set => settings.SoundsOn = value; }

    public bool MusicOn { get => settings.MusicOn; set => settings.MusicOn = value; }

    private Level Level => LevelProvider.CurrentLevel;

    /// <summary>For a control that is not of the kit, whose buttons click by themselves.</summary>
    public void PlayButtonSound() => Sounds.PlayButtonClickSound();

    public void ToggleSettings() => settings.ToggleSettings();

    public void OpenShopWindow()
    {
        if (!IsTutorialActive)
        {
            OpenShop.Dispatch(false, "RegularOpenGameWindow");
        }
    }

    /// <summary>Ends a stuck level, which the failed window may still continue.</summary>
    public void EndLevel(LevelResultData result)
    {
        Record(result, FailConditions.NoMatches);
        OpenLevelFailedWindow.Dispatch(Level);
    }

    public void ForceQuitLevel()
    {
        if (TryRecordQuit())
        {
            OpenLevelFailedWindow.Dispatch(Level);
        }
    }

    /// <summary>Gives the attempt up and asks for the goal window, where the next one is paid for.</summary>
    public void RestartLevel()
    {
        if (TryRecordQuit())
        {
            LevelFailed.Dispatch(Level);
            PrepareForNextLevel.Dispatch(false);
        }
    }

    // Not left to the start: a level that cannot be dealt is left in the frame that opened its window.
    protected override void OnCreate()
    {
        LevelNumber = Level.LevelNumber;
        IsTutorialActive = TutorialManager.IsTutorialsActive;
        Listen(TutorialManager.OnTutorialsActiveChanged, isActive => IsTutorialActive = isActive);
        ListenOnce(SwitchToHomeView, _ => Close());
        ListenOnce(UnloadCurrentLevel, Close);
        Listen(LevelCompleting, StopInput);
        Listen(LevelFailed, StopInput);
    }

    private void StopInput(Level ended) => Node.Interactable = false;

    /// <summary>Refused while a match is still to be announced, since that match may win the level.</summary>
    private bool TryRecordQuit()
    {
        if (LevelView.Value.Matcher.IsBusy)
        {
            return false;
        }

        Record(LevelView.Value.CurrentLevelResult, FailConditions.ForceQuit);
        return true;
    }

    private void Record(LevelResultData result, string failCondition)
    {
        result.FailCondition = failCondition;
        Level.CurrentLevelResultData = result;
    }
}
