namespace Solvane.Engine.Injection;

/// <summary>A command that dispatches the signal <typeparamref name="T"/>.</summary>
public sealed class SignalWrapper<T> : Command
    where T : Signal
{
    [Inject] public T Signal { get; init; } = null!;

    public override void Execute() => Signal.Dispatch();
}
