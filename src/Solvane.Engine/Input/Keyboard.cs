namespace Solvane.Engine.Input;

/// <summary>The keys that the game knows; it is played by pointer.</summary>
public enum Key
{
    F1,
    Backspace,
    Enter,
}

public static class Keyboard
{
    private static readonly EngineLocal<Signal<Key>> PressedSignal = new(() => new());
    private static readonly EngineLocal<Signal<string>> TypedSignal = new(() => new());

    public static Signal<Key> Pressed => PressedSignal.Value;

    public static Signal<string> Typed => TypedSignal.Value;
}
