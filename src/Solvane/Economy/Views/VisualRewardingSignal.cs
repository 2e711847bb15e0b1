namespace Solvane.Economy;

/// <summary>Makes the counters count a gain up again, while its coins fly to them.</summary>
public sealed class VisualRewardingSignal : Signal<VisualRewardingData>;

/// <summary>A gain that the wallet already holds, and the seconds before and of its count.</summary>
public sealed record VisualRewardingData(double Amount, ICurrencyType Type, float Delay, float Duration);
