namespace Solvane.Engine.Input;

/// <summary>The keys that the game knows; it is played by pointer.</summary>
public enum Key
{
    F1,
}

public static class Keyboard
{
    private static readonly EngineLocal<Signal<Key>> PressedSignal = new(() => new());

    /// <summary>Raised once for each press, however long the key is held.</summary>
    public static Signal<Key> Pressed => PressedSignal.Value;
}
