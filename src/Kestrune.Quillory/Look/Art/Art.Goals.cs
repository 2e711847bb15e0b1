/*
 * Adds the medals and goal symbols to the shared Art class, so that code refers to a picture by
 * field name and its path is written in one place.
 */
namespace Kestrune.Quillory.Look;

// The medals of missions and achievements, and the symbols that they bear.
public static partial class Art
{
    /// <summary>Bronze, silver and gold.</summary>
    public static readonly IReadOnlyList<Sprite> Medals =
        [new("Goals/medal-bronze"), new("Goals/medal-silver"), new("Goals/medal-gold")];

    /// <summary>
    /// For the pair symbols the path reverses the field name: ColorPair is pair-color and RankPair
    /// is pair-rank, which matters when searching for either.
    /// </summary>
    public static readonly Sprite ColorPair = new("Goals/pair-color");
    public static readonly Sprite Flame = new("Goals/flame");
    public static readonly Sprite InkBlot = new("Goals/ink-blot");
    public static readonly Sprite KeyPair = new("Goals/pair-key");
    public static readonly Sprite MixedPair = new("Goals/pair-mixed");
    public static readonly Sprite Patron = new("Goals/patron");
    public static readonly Sprite Pennant = new("Goals/pennant");
    public static readonly Sprite Potion = new("Goals/potion");
    public static readonly Sprite RankPair = new("Goals/pair-rank");
    public static readonly Sprite SuitPair = new("Goals/pair-suit");
    public static readonly Sprite Target = new("Goals/target");
}
