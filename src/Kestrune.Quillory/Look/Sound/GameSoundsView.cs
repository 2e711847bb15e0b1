/*
 * Passes clips from the shared sound settings to code that needs the clips themselves rather than
 * a call that plays them. Each property reads the settings anew and keeps no copy. Only clips come
 * through: the volume and pitch range set beside the music and the tap do not.
 */
namespace Kestrune.Quillory.Look;

/// <summary>Offers the game's clips to a scene that plays them on sources of its own.</summary>
public sealed class GameSoundsView(QuillorySoundSettingsData settings) : Component
{
    public AudioClip MainTheme => settings.Music.Clip;

    public AudioClip WindowPopUp => settings.WindowPopUp;

    /// <summary>
    /// Null when the tap setting has no clip, so a caller must allow for silence.
    /// </summary>
    public AudioClip? ButtonClick => settings.Tap.Clip;

    public AudioClip ItemPurchased => settings.ItemPurchased;

    public AudioClip LevelComplete => settings.LevelComplete;

    public AudioClip LevelFail => settings.LevelFail;

    public AudioClip BoosterReceived => settings.BoosterReceived;

    public AudioClip SelectCard => settings.SelectCard;

    public AudioClip DeselectCardSound => settings.DeselectCardSound;

    public AudioClip FlipCardSound => settings.FlipCardSound;

    public AudioClip UnlockCardSound => settings.UnlockCardSound;

    public AudioClip MatchCards => settings.MatchCards;

    public AudioClip CardsSpreadingSound => settings.CardsSpreadingSound;

    public AudioClip RopeCutSound => settings.RopeCutSound;

    public AudioClip RopeDestroySound => settings.RopeDestroySound;

    public AudioClip DailyBonusOpeningSound => settings.DailyBonusOpeningSound;
}
