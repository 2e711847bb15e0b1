/*
 * Holds the clip for each game event, with defaults from SoundClips that an initialiser can
 * replace one by one. Effects gathers the clips from the current properties each time it is read,
 * so a replaced clip is the one that QuillorySounds preloads. A clip property added here must also
 * be added to that list to be preloaded. The music is not in it.
 */
using Solvane.Audio;

namespace Kestrune.Quillory.Look;

/// <summary>Which clip is heard at which moment of the game.</summary>
public sealed record QuillorySoundSettingsData : SoundSettingsData
{
    public AudioClip WindowPopUp { get; init; } = SoundClips.WindowPopUp;

    public AudioClip ItemPurchased { get; init; } = SoundClips.ItemPurchased;

    public AudioClip LevelComplete { get; init; } = SoundClips.LevelComplete;

    public AudioClip LevelFail { get; init; } = SoundClips.LevelFail;

    public AudioClip BoosterReceived { get; init; } = SoundClips.BoosterReceived;

    public AudioClip SelectCard { get; init; } = SoundClips.SelectCard;

    public AudioClip DeselectCardSound { get; init; } = SoundClips.DeselectCard;

    public AudioClip FlipCardSound { get; init; } = SoundClips.FlipCard;

    public AudioClip UnlockCardSound { get; init; } = SoundClips.UnlockCard;

    public AudioClip MatchCards { get; init; } = SoundClips.MatchCards;

    public AudioClip CardsSpreadingSound { get; init; } = SoundClips.CardsSpreading;

    /// <summary>
    /// A vibration rather than a clip, so it is played through Haptic and has no place in Effects.
    /// </summary>
    public HapticType MissedVibro { get; init; } = HapticType.Warning;

    public AudioClip RopeCutSound { get; init; } = SoundClips.RopeCut;

    public AudioClip RopeDestroySound { get; init; } = SoundClips.RopeDestroy;

    public AudioClip DailyBonusOpeningSound { get; init; } = SoundClips.DailyBonusOpening;

    /// <summary>Every effect, the ones that a player meets first at the front.</summary>
    public IReadOnlyList<AudioClip> Effects =>
    [
        Tap.Clip!, CardsSpreadingSound, WindowPopUp, SelectCard, MatchCards, DeselectCardSound, FlipCardSound,
        DailyBonusOpeningSound, ItemPurchased, BoosterReceived, UnlockCardSound, RopeCutSound, RopeDestroySound,
        LevelComplete, LevelFail,
    ];

    /// <summary>
    /// Sets only what has no initialiser above; the other clips keep their defaults. Tap must get a
    /// clip here, because Effects lists it as non-null. Its pitch range spans 4% either side of
    /// normal.
    /// </summary>
    [Asset("Settings/SoundSettingsData")]
    internal static QuillorySoundSettingsData Create() => new()
    {
        IosDefaultSettings = new(MusicEnabled: true, SoundEnabled: true, VibrationEnabled: true),
        AndroidDefaultSettings = new(MusicEnabled: true, SoundEnabled: true, VibrationEnabled: false),
        Music = new(ThemeMusic.Clip, Volume: 0.4f),
        Tap = new(SoundClips.Tap, MinPitch: 0.96f, MaxPitch: 1.04f, Volume: 0.8f),
        TapVibro = HapticType.Selection,
    };
}
