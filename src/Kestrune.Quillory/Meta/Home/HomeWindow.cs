/*
 * Supplies the texts and states that the home screen's template binds to, and the actions behind
 * its buttons. Labels are read from the level and mission services on demand, the sound and music
 * switches pass through to the settings panel, and the buttons dispatch to others. GoTo works only
 * after Build has set the carousel.
 */
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Solvane.Localization;
using Solvane.Ui;

namespace Kestrune.Quillory.Meta;

/// <summary>The screen between levels. Every way home makes a new one, which names the level then current.</summary>
public sealed partial class HomeWindow : Window
{
    private readonly SettingsPanel settings = new();

    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public OpenShop OpenShop { get; init; } = null!;
    [Inject] public SwitchToGameView SwitchToGameView { get; init; } = null!;
    [Inject] public PrepareForNextLevel PrepareForNextLevel { get; init; } = null!;
    [Inject] public IMissionsProvider MissionsProvider { get; init; } = null!;
    [Inject] public MissionsConfig MissionsConfig { get; init; } = null!;

    public string CurrentLevelLabel => L10n.Localize("levelNumber", LevelProvider.CurrentLevelNumber);

    public bool IsHardLabel => LevelProvider.CurrentLevel.LevelConfig.IsHardLabel;

    public bool MissionAvailable => MissionsProvider.Available;

    public string MissionAvailableText =>
        L10n.Localize("missionsLocked", MissionsConfig.MissionsGeneralConfig.UnlockLevel);

    public bool SoundsOn { get => settings.SoundsOn; set => settings.SoundsOn = value; }

    public bool MusicOn { get => settings.MusicOn; set => settings.MusicOn = value; }

    public void ToggleSettings() => settings.ToggleSettings();

    public void ShowCurrentLevelGoal() => PrepareForNextLevel.Dispatch(true);

    public void ShowShop() => OpenShop.Dispatch(false, "RegularOpenHomeWindow");

    public void GoTo(HomePanel panel) => carousel.SwitchToScreen((int)panel);

    protected override void OnCreate()
    {
        ListenOnce(SwitchToGameView, Close);
        // SoundsOn and MusicOn keep no state here, so a change made inside the panel is announced
        // again as the window's own; without this, bindings to the window would show old values.
        settings.PropertyChanged += (_, notice) => OnPropertyChanged(notice);
    }
}
