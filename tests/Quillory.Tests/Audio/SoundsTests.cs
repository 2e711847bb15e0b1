/*
 * Checks the sound, music and vibration switches from their stored values to what reaches the
 * mixer, the speaker and the motor. The tests flip switches through the services or by tapping
 * toggles, then read the mixer levels and the recorded clips and haptics. Restarting the game
 * shows which state was stored. The speaker keeps its record until Take empties it, so a test that
 * counts clips calls Take first to drop what the start played.
 */
using Kestrune.Quillory.Look;
using Solvane.Audio;

namespace Quillory.Tests.Audio;

public sealed class SoundsTests
{
    /// <summary>
    /// In decibels: 0 leaves the group at full level, and -80 is what a switched-off group gets.
    /// </summary>
    private static (float Music, float Sound) Levels =>
        (Mixer.Current.Group("music").Decibels, Mixer.Current.Group("sound").Decibels);

    [Fact]
    public void A_first_start_stores_the_defaults_and_loops_the_theme()
    {
        using var game = Game.Start();
        string[] keys = ["local:music", "local:sound", "local:vibrations"];
        Assert.Equal(["True", "True", "False"], keys.Select(key => Preferences.GetString(key)));
        Assert.Equal((0, 0), Levels);
        // Both the base type and the derived type must lead to one instance, or the two would play
        // and mute separately.
        Assert.Same(game.Get<GameSounds>(), game.Get<QuillorySounds>());

        // Moves past the end of the clip, so music that is still playing must have looped.
        game.Clock.Advance(TimeSpan.FromSeconds(ThemeMusic.Clip.Length + 1));
        var music = game.Frames().Find<SoundsView>().MusicSource;
        Assert.Equal((ThemeMusic.Clip, true), (music.Clip, music.IsPlaying));
    }

    [Fact]
    public void Switches_that_were_turned_off_hold_after_a_restart()
    {
        using var game = Game.Start();
        game.Get<ISounds>().SoundsEnabled = game.Get<ISounds>().MusicEnabled = false;
        Assert.Equal((-80, -80), Levels);

        game.Restart().Get<QuillorySounds>().PlayLevelCompleteSound();
        Assert.Equal((-80, -80), Levels);
        // The theme still plays, only at -80 decibels, while the effect does not reach the speaker
        // at all.
        Assert.Equal([ThemeMusic.Clip], game.Speaker.Played.Distinct());
    }

    [Fact]
    public void Muting_twice_and_unmuting_restores_the_players_switches()
    {
        using var game = Game.Start();
        var sounds = game.Get<ISounds>();
        sounds.MusicEnabled = false;
        game.Speaker.Take();

        sounds.Mute();
        // The second call must not remember the muted state as the player's choice, or Unmute
        // would leave the sound off.
        sounds.Mute();
        sounds.PlaySound(SoundClips.Tap);
        Assert.Equal((false, false, (-80, -80)), (sounds.MusicEnabled, sounds.SoundsEnabled, Levels));
        Assert.Empty(game.Speaker.Played);

        sounds.Unmute();
        Assert.Equal((false, true, (-80, 0)), (sounds.MusicEnabled, sounds.SoundsEnabled, Levels));
    }

    [Fact]
    public void Quitting_while_muted_does_not_lose_the_switches()
    {
        using var game = Game.Start();
        game.Get<ISounds>().Mute();
        var sounds = game.Frames().Restart().Get<ISounds>();
        // Muting turns both switches off only for the session: the stored values still say on.
        Assert.Equal((true, true, (0, 0)), (sounds.MusicEnabled, sounds.SoundsEnabled, Levels));
    }

    /// <summary>
    /// The life is the clip's two seconds divided by the pitch, cut short by a smaller positive
    /// duration, plus the delay. Pitch 2 gives 1 second; duration 0.5 after a delay of 1 gives 1.5;
    /// a duration of -1 or 5 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -1, 2)]
    [InlineData(1, 0, 5, 2)]
    [InlineData(1, 0, 0.5f, 0.5f)]
    [InlineData(2, 0, -1, 1)]
    [InlineData(1, 1, 0.5f, 1.5f)]
    public void An_effect_goes_when_its_clip_or_its_duration_ends(float pitch, float delay, float duration, float life)
    {
        using var game = Game.Start();
        var clip = new AudioClip("Two seconds", 2, _ => { });
        game.Get<ISounds>().PlaySound(clip, 1, pitch, delay, duration);
        var effect = SceneManager.FindAll<AudioSource>().Single(source => source.Clip == clip);

        // Looks just before and just after the expected end, 0.05 seconds to either side.
        game.Wait(life - 0.05f);
        Assert.True(effect.IsPlaying);
        game.Wait(0.1f);
        Assert.Equal((false, true), (effect.IsPlaying, effect.IsDestroyed));
    }

    [Fact]
    public void A_mute_toggle_shows_its_switch_inverted_and_announces_changes()
    {
        using var game = Game.Start();
        List<(SettingsType, bool)> changes = [];
        game.Get<SettingsChanged>().AddListener((type, state) => changes.Add((type, state)));
        var sound = Place(new Toggle().Having(new SoundSettingsToggle()).At(0, 300));
        var music = Place(new Toggle().Having(new MusicSettingsToggle { Inverted = false }));
        var vibration = Place(new Toggle().Having(new VibroSettingsToggle()).At(0, -300));
        game.Frames();
        // A toggle shows "muted" unless Inverted is false. Sound is on and so reads false,
        // vibrations are off and so read true, and music, not inverted, reads true.
        Assert.Equal((false, true, true), (sound.IsOn, music.IsOn, vibration.IsOn));

        game.Tap(sound).Tap(music).Tap(vibration);
        Assert.Equal(
            [(SettingsType.Sound, false), (SettingsType.Music, false), (SettingsType.Vibration, true)],
            changes);
        Assert.Equal(((-80, -80), true), (Levels, game.Get<IVibrations>().Enabled));
    }

    [Fact]
    public void Haptics_reach_the_motor_only_while_vibrations_are_on()
    {
        using var game = Game.Start();
        var button = Place(new Button(game.Get<QuillorySounds>().PlayButtonClickSound)
            .Having(new ContinuousVibrationButton(new(0.5f, 0.2f, 3)), new TapSoundButton()));
        game.Frames().Speaker.Take();

        game.Tap(button).Get<QuillorySounds>().PlayMissedVibro();
        // The click handler and TapSoundButton each play the tap.
        Assert.Equal(2, game.Speaker.Played.Count(clip => clip == SoundClips.Tap));
        Assert.Empty(game.Motor.Played);

        game.Get<IVibrations>().Enabled = true;
        game.Tap(button).Get<QuillorySounds>().PlayMissedVibro();
        Assert.Equal(
            [
                new ContinuousHaptic(0.5f, 0.2f, 3),
                new PresetHaptic(HapticType.Selection),
                new PresetHaptic(HapticType.Warning),
            ],
            game.Motor.Played);
    }

    /// <summary>
    /// Large and raised high, so that a tap lands on this control and not on something the game
    /// scene shows in the same place.
    /// </summary>
    private static T Place<T>(T control)
        where T : Button => control.Sized(200).Raised(10_000).AddTo(SceneManager.Active);
}
