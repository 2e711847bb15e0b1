namespace Kestrune.Quillory.Boosters;

/// <summary>A booster took effect and was paid for.</summary>
public sealed class BoosterUsed : Signal<BoosterUseData>;

/// <summary>One use of a booster. A free one spends no coins.</summary>
public sealed record BoosterUseData(int Level, string Name, int CoinsSpent);

/// <summary>The joker began to wait for its target (true), or was taken back unused (false).</summary>
public sealed class JokerBoosterStartUsing : Signal<bool>;
