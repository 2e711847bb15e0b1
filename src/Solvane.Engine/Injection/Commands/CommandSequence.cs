namespace Solvane.Engine.Injection;

/// <summary>The commands bound to one signal. Every dispatch makes its own pass through them.</summary>
public sealed class CommandSequence
{
    private readonly List<Type> steps = [];

    internal CommandSequence(InjectionBinder injector, SignalBase signal)
    {
        var payloadTypes = PayloadTypes(signal.GetType());
        signal.AddUntypedListener(values =>
            new CommandPass(injector, steps, [.. payloadTypes.Zip(values)], Failed).Continue());
    }

    /// <summary>The commands' classes, in the order they run. Each pass creates its own instances.</summary>
    public IReadOnlyList<Type> Commands => steps;

    /// <summary>Raised when a failure ends a pass, whether or not the failure also goes to a caller.</summary>
    public Signal<Exception> Failed { get; } = new();

    /// <summary>Appends a command.</summary>
    public CommandSequence To<TCommand>()
        where TCommand : Command, new()
    {
        steps.Add(typeof(TCommand));
        return this;
    }

    private static Type[] PayloadTypes(Type signal) =>
        signal.BaseType?.BaseType == typeof(SignalBase) ? signal.GenericTypeArguments : PayloadTypes(signal.BaseType!);
}
