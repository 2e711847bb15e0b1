/*
 * Slides a panel with sound and music switches in and out, and closes it after a delay if nobody
 * does so first. The switches keep no state of their own: they read from and write to ISounds, and
 * Switch handles what follows a change. Build must run before IsOut or ToggleSettings is used,
 * because it creates the slider.
 */
using Solvane.Audio;
using Solvane.Ui;

namespace Kestrune.Quillory.Play;

/// <summary>The sound switches and, in a level, the ways out of it, on a panel that slides back in by itself.</summary>
public sealed class SettingsPanel : View
{
    private const float AutoClosingSeconds = 2.5f;

    private SlideOutRectangle slider = null!;
    private Tween? autoClosing;

    [Inject] public ISounds SoundsSettings { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;
    [Inject] public SettingsChanged SettingsChanged { get; init; } = null!;

    public bool IsOut => slider.IsCurrentlyOut;

    public bool SoundsOn
    {
        get => SoundsSettings.SoundsEnabled;
        set => Switch(SettingsType.Sound, SoundsOn, value, () => SoundsSettings.SoundsEnabled = value);
    }

    public bool MusicOn
    {
        get => SoundsSettings.MusicEnabled;
        set => Switch(SettingsType.Music, MusicOn, value, () => SoundsSettings.MusicEnabled = value);
    }

    public void ToggleSettings()
    {
        slider.SetSliderState(!IsOut);
        // A timer left running after the player closed the panel by hand would call ToggleSettings
        // and open it again.
        autoClosing?.Kill();
        // IsOut is read again here, after the slider was switched, so a timer starts only on
        // opening. When it fires, this method runs once more, slides the panel in and leaves no
        // timer.
        autoClosing = IsOut ? Tween.DelayedCall(this, AutoClosingSeconds, ToggleSettings).Unscaled() : null;
    }

    /// <summary>The panel lies beyond the right edge of the screen, under the top bar, until it slides out.</summary>
    internal static SettingsPanel Build(SettingsPanel panel, params IEnumerable<Button> moreButtons)
    {
        var body = On(
            Art.Plate,
            Axis.Vertical,
            IconToggle(Art.SoundOn, Art.SoundOff).Named("SoundToggle")
                .Bind(panel, p => p.SoundsOn, isOn => panel.SoundsOn = isOn),
            IconToggle(Art.MusicOn, Art.MusicOff).Named("MusicToggle")
                .Bind(panel, p => p.MusicOn, isOn => panel.MusicOn = isOn))
            .With(moreButtons).Padded(new Insets(26, 36)).Blocking();
        panel.slider = new SlideOutRectangle(SlidingDirection.Left);
        return panel.With(body.Having(panel.slider).Pivoted(Anchor.TopLeft)).Pinned(Anchor.TopRight, 0, -214);
    }

    private void Switch(SettingsType setting, bool wasOn, bool isOn, Action store)
    {
        // Setting the value that already holds does nothing, so a toggle that writes back what it
        // was just told causes no click and no second signal.
        if (isOn != wasOn)
        {
            // Stored first, so that the click and the listeners to SettingsChanged meet the new
            // value.
            store();
            Sounds.PlayButtonClickSound();
            SettingsChanged.Dispatch(setting, isOn);
            // The values live in ISounds, so bound toggles learn of a change made through the
            // properties only from this notification.
            OnPropertyChanged(string.Empty);
        }
    }
}
