namespace Solvane.Engine.Timing;

/// <summary>What a <see cref="Routine"/> yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double until;
    private readonly Func<bool>? condition;

    private Wait(double until, Func<bool>? condition) => (this.until, this.condition) = (until, condition);

    public static Wait Frame => default;

    internal bool IsOver => Time.Now >= until && (condition?.Invoke() ?? true);

    public static implicit operator Wait(AsyncOperation operation) => Until(() => operation.IsDone);

    /// <summary>Waits in game time.</summary>
    public static Wait Seconds(float seconds) => new(Time.Now + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}
