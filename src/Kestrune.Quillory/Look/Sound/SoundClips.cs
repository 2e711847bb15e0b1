using static Kestrune.Quillory.Look.Instruments;

namespace Kestrune.Quillory.Look;

/// <summary>
/// The recipes of the sound effects. All are in the theme's D major, and the more often one is heard, the shorter
/// and quieter it is.
/// </summary>
public static class SoundClips
{
    /// <summary>A knuckle on the desk.</summary>
    public static readonly AudioClip Tap = new(nameof(Tap), 0.14f, recipe => recipe
        .Add(0, new SineGlide(900, Notes.Frequency("D5"), 0.08f), 0.24f)
        .Add(0, new SineGlide(420, Notes.Frequency("D4"), 0.06f), 0.12f)
        .Add(0, new Rustle(2600, 1800, 0.02f), 0.06f));

    /// <summary>A scroll unrolls and a bubble rises.</summary>
    public static readonly AudioClip WindowPopUp = new(nameof(WindowPopUp), 0.6f, recipe => recipe.InRoom(0.3f)
        .Add(0, new Rustle(500, 2200, 0.24f) { Crest = 0.45f }, 0.07f)
        .Add(0.04f, new SineGlide(220, Notes.Frequency("A4"), 0.18f), 0.22f)
        .Add(0.12f, new SineGlide(370, Notes.Frequency("D5"), 0.26f), 0.22f));

    /// <summary>A purse lands and its coins spill.</summary>
    public static readonly AudioClip ItemPurchased = new(nameof(ItemPurchased), 1.2f, recipe => recipe.InRoom(0.35f)
        .Add(0, new SineGlide(260, Notes.Frequency("D3"), 0.16f), 0.24f)
        .Add(0, new Rustle(3000, 4200, 0.14f), 0.05f)
        .Run(0.03f, Chime, "A6 F#6 B6 E6 A6", 0.048f, 0.11f)
        .Run(0.32f, Chime, "D6 F#6 D7", 0.012f, 0.12f));

    /// <summary>A small fanfare: subdominant, dominant, and home.</summary>
    public static readonly AudioClip LevelComplete = new(nameof(LevelComplete), 2.8f, recipe => recipe.InRoom(0.5f)
        .Run(0, Wood, "G3 D4 B4", 0.015f, 0.12f)
        .Run(0, Chime, "D5 G5 B5", 0.11f, 0.2f)
        .Run(0.33f, Wood, "A3 E4 C#5", 0.015f, 0.12f)
        .Run(0.33f, Chime, "E5 A5 C#6", 0.11f, 0.21f)
        .Run(0.7f, Lute, "D3 A3 D4 F#4 A4", 0.022f, 0.12f)
        .Run(0.72f, MusicBox, "D6 F#5", 0.01f, 0.17f)
        .Run(1.05f, Chime, "F#6 A6 D7", 0.09f, 0.07f));

    /// <summary>A sigh down to B minor, with no sting in it.</summary>
    public static readonly AudioClip LevelFail = new(nameof(LevelFail), 2.2f, recipe => recipe.InRoom(0.45f)
        .Add(0, Lute.Note("F#4", 0.22f), 0.24f)
        .Add(0.24f, Lute.Note("E4", 0.22f), 0.22f)
        .Add(0.5f, Lute.Note("C#4", 0.26f), 0.2f)
        .Run(0.82f, Lute, "B2 F#3 B3 D4", 0.04f, 0.12f));

    /// <summary>A gust of sparks, upwards.</summary>
    public static readonly AudioClip BoosterReceived = new(nameof(BoosterReceived), 1.3f, recipe => recipe.InRoom(0.55f)
        .Add(0, new Rustle(900, 5000, 0.55f) { Crest = 0.5f }, 0.04f)
        .Add(0, new SineGlide(200, Notes.Frequency("D4"), 0.3f), 0.14f)
        .Run(0.02f, Chime, "D5 F#5 A5 B5 D6 E6 F#6 A6", 0.045f, 0.14f));

    /// <summary>A card is lifted, and asks a question.</summary>
    public static readonly AudioClip SelectCard = new(nameof(SelectCard), 0.3f, recipe => recipe.InRoom(0.15f)
        .Add(0, new Rustle(1800, 3400, 0.05f), 0.07f)
        .Add(0.004f, Wood.Note("A4"), 0.27f));

    /// <summary>A low "uh-uh".</summary>
    public static readonly AudioClip DeselectCard = new(nameof(DeselectCard), 0.42f, recipe => recipe.InRoom(0.15f)
        .Add(0, Wood.Note("E4", 0.08f), 0.26f)
        .Add(0.11f, Wood.Note("B3"), 0.29f));

    /// <summary>Parchment swings through the air and pats down.</summary>
    public static readonly AudioClip FlipCard = new(nameof(FlipCard), 0.24f, recipe => recipe.InRoom(0.1f)
        .Add(0, new Rustle(1100, 3600, 0.12f) { Crest = 0.45f }, 0.16f, -0.15f)
        .Add(0.08f, new Rustle(1900, 900, 0.05f), 0.19f, 0.15f)
        .Add(0.08f, new SineGlide(300, Notes.Frequency("A3"), 0.06f), 0.12f));

    /// <summary>The key clicks twice, the bolt drops, and the lock rings open.</summary>
    public static readonly AudioClip UnlockCard = new(nameof(UnlockCard), 1.2f, recipe => recipe.InRoom(0.35f)
        .Add(0, new Rustle(3400, 2800, 0.025f), 0.2f)
        .Add(0, Wood.Note("B5", 0.01f), 0.12f)
        .Add(0.08f, new Rustle(2400, 1700, 0.035f), 0.22f)
        .Add(0.08f, new SineGlide(380, Notes.Frequency("A3"), 0.1f), 0.26f)
        .Run(0.17f, MusicBox, "D5 A5 E6", 0.06f, 0.14f));

    /// <summary>The answer to <see cref="SelectCard"/>: two coins, a fourth apart.</summary>
    public static readonly AudioClip MatchCards = new(nameof(MatchCards), 0.75f, recipe => recipe.InRoom(0.3f)
        .Add(0, Wood.Note("D5"), 0.13f)
        .Run(0, Chime, "A5 D6", 0.075f, 0.2f));

    /// <summary>A deck is riffled across the desk.</summary>
    public static readonly AudioClip CardsSpreading = new(nameof(CardsSpreading), 0.85f, recipe =>
    {
        const int cards = 11;
        recipe.InRoom(0.15f).Add(0, new Rustle(600, 1500, 0.75f) { Crest = 0.4f }, 0.04f);
        for (var card = 0; card < cards; card++)
        {
            var along = card / (cards - 1f);
            var time = 0.55f * MathF.Pow(along, 0.85f);
            var level = 0.13f + (0.1f * MathF.Sin(along * MathF.PI));
            recipe.Add(time, new Rustle(1700 + (card * 130), 1200 + (card * 90), 0.06f), level, along - 0.5f)
                .Add(time, new SineGlide(330, Notes.Frequency("A3"), 0.04f), level / 3, along - 0.5f);
        }
    });

    /// <summary>A snip, and the twang of the end that still holds.</summary>
    public static readonly AudioClip RopeCut = new(nameof(RopeCut), 0.55f, recipe => recipe.InRoom(0.2f)
        .Add(0, new Rustle(2400, 5200, 0.07f) { Crest = 0.7f }, 0.15f)
        .Add(0.06f, new Rustle(3800, 2600, 0.025f), 0.2f)
        .Add(0.06f, Lute.Note("A3", 0.15f), 0.26f));

    /// <summary>The rope snaps, whips away, and the cards breathe out.</summary>
    public static readonly AudioClip RopeDestroy = new(nameof(RopeDestroy), 1.1f, recipe => recipe.InRoom(0.35f)
        .Add(0, new Rustle(3200, 1500, 0.04f), 0.22f)
        .Add(0, new SineGlide(440, Notes.Frequency("D3"), 0.22f), 0.22f)
        .Add(0.03f, new Rustle(2800, 500, 0.42f) { Crest = 0.25f }, 0.1f, 0.3f)
        .Run(0.12f, Lute, "D4 A4 D5", 0.06f, 0.15f));

    /// <summary>A harp-like sweep that stays open, as a gift does before it is unwrapped.</summary>
    public static readonly AudioClip DailyBonusOpening = new(nameof(DailyBonusOpening), 2.4f, recipe => recipe
        .InRoom(0.6f)
        .Add(0, Pipes.Note("D4", 1.1f), 0.07f)
        .Run(0, Lute, "D3 A3 D4 E4 F#4 A4 B4", 0.07f, 0.12f)
        .Run(0.49f, MusicBox, "D5 E5 F#5 A5", 0.07f, 0.1f)
        .Run(0.9f, Chime, "E6 B6 A6", 0.14f, 0.1f));
}
