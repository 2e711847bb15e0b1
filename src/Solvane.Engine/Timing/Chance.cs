namespace Solvane.Engine.Timing;

/// <summary>The engine's two generators, both seeded by the host.</summary>
public static class Chance
{
    /// <summary>Decides what happens in the game: deals, shuffles, draws.</summary>
    public static Dice Game { get; private set; } = new(0);

    /// <summary>Decides how things look and sound, so that a sparkle never changes a deal.</summary>
    public static Dice Effects { get; private set; } = new(~0);

    public static void Seed(int seed) => (Game, Effects) = (new Dice(seed), new Dice(~seed));
}
