namespace Solvane.Engine.Injection;

/// <summary>Binds signals to sequences of commands.</summary>
public sealed class CommandBinder(InjectionBinder injector)
{
    private readonly Dictionary<Type, CommandSequence> sequences = [];

    /// <summary>The signal's sequence; the signal itself is bound as a single instance if it is not yet.</summary>
    public CommandSequence Bind<TSignal>()
        where TSignal : SignalBase
    {
        if (!injector.IsBound<TSignal>())
        {
            injector.Bind<TSignal>();
        }

        if (!sequences.TryGetValue(typeof(TSignal), out var sequence))
        {
            sequences[typeof(TSignal)] = sequence = new CommandSequence(injector, injector.GetInstance<TSignal>());
        }

        return sequence;
    }
}
