namespace Quillory.Harness;

/// <summary>Layouts that many tests start from.</summary>
public static class Layouts
{
    /// <summary>Stacks 0 and 1 are an exact pair, and so are 2 and 3.</summary>
    public static Preset TwoSevens { get; } = new("7h | 7h | Ks | Ks", Deck: "2c 3d 4s");

    /// <summary>Won by matching stacks 0 and 1, with nothing left in the deck.</summary>
    public static Preset LastPair { get; } = new("7h | 7h");

    /// <summary>Stuck once its only deck card is drawn.</summary>
    public static Preset DeadEnd { get; } = new("7h | 9s | Kd | Qc", Deck: "2c");
}
