/*
 * Turns game events into sounds by playing the matching entry of the sound settings. Prepare must
 * run before any Play method, since it fills the settings field that they all read. It also
 * preloads the effects and has the theme start when the game scene loads.
 */
using Solvane.App;
using Solvane.Audio;

namespace Kestrune.Quillory.Look;

/// <summary>The game's sounds by the moment they belong to. Game code never plays a clip itself.</summary>
public sealed class QuillorySounds : GameSounds
{
    private QuillorySoundSettingsData soundsData = null!;
    /// <summary>
    /// Null until the first click, so that one sounds whatever the frame number.
    /// </summary>
    private int? lastClickFrame;

    [Inject] public GameSceneLoaded GameSceneLoaded { get; init; } = null!;

    [PostConstruct]
    public void Prepare()
    {
        // The cast throws unless the configured settings are of this game's own type, so a wrong
        // asset fails here and not at the first sound.
        soundsData = (QuillorySoundSettingsData)SoundSettings.Data;
        Mixer.Current.Preload(soundsData.Effects);
        GameSceneLoaded.AddListener(PlayTheme);
    }

    public void PlayTheme() => Play(soundsData.Music);

    /// <summary>Sounds once a frame, so a button and the window that it calls may both ask for it.</summary>
    public void PlayButtonClickSound()
    {
        // If a button and its window both call in frame 120, the second call finds 120 stored and
        // does nothing; a click in frame 121 sounds again.
        if (lastClickFrame != Time.Frame)
        {
            lastClickFrame = Time.Frame;
            Play(soundsData.Tap);
        }
    }

    public void PlayPopUpSound() => Play(soundsData.WindowPopUp);

    /// <summary>
    /// Shares its clip with card matches, so changing MatchCards changes both.
    /// </summary>
    public void PlayCoinsEarnedSound() => Play(soundsData.MatchCards);

    public void PlayUnlockCardSound() => Play(soundsData.UnlockCardSound);

    public void PlaySelectCardSound() => Play(soundsData.SelectCard);

    public void PlayDeselectCardSound() => Play(soundsData.DeselectCardSound);

    public void PlayBoosterReceivedSound() => Play(soundsData.BoosterReceived);

    public void PlayFlipCardSound() => Play(soundsData.FlipCardSound);

    public void PlayStartGameSound() => Play(soundsData.CardsSpreadingSound);

    public void PlayCardsSpreadingSound() => Play(soundsData.CardsSpreadingSound);

    public void PlayLevelCompleteSound() => Play(soundsData.LevelComplete);

    public void PlayLevelFailSound() => Play(soundsData.LevelFail);

    public void PlayItemPurchasedSound() => Play(soundsData.ItemPurchased);

    public void PlayDailyBonusStartSound() => Play(soundsData.DailyBonusOpeningSound);

    public void PlayRopeCutSound() => Play(soundsData.RopeCutSound);

    public void PlayRopeDestroySound() => Play(soundsData.RopeDestroySound);

    public void PlayMissedVibro() => Haptic(soundsData.MissedVibro);
}
