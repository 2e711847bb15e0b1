namespace Quillory.Playtest.Bench;

/// <summary>Marks a static method that measures something and returns its <see cref="Figure"/>s.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchAttribute : Attribute;

/// <summary>A measured value and the limit that it must stay under, if it has one.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public bool Holds => Limit is null || Value < Limit;

    /// <summary>The value below which that share of the samples lies.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * share) - 1);

    public override string ToString() =>
        $"{Name,-64} {Value,9:0.00} {Unit,-3}" + (Limit is null ? "" : $" (under {Limit}) {(Holds ? "ok" : "MISSED")}");
}
