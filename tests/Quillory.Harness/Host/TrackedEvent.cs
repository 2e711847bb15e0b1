using Newtonsoft.Json.Linq;

namespace Quillory.Harness;

/// <summary>One line of an analytics file.</summary>
public sealed record TrackedEvent(string Name, JObject Parameters)
{
    /// <summary>A parameter as a long, a double, a bool or a text; null if the event has none of that name.</summary>
    public object? this[string parameter] => (Parameters[parameter] as JValue)?.Value;

    /// <summary>"LevelStarted Level=3 ID=first", for comparing a whole event.</summary>
    public override string ToString() => string.Join(
        ' ', [Name, .. Parameters.Properties().Select(p => FormattableString.Invariant($"{p.Name}={this[p.Name]}"))]);
}
