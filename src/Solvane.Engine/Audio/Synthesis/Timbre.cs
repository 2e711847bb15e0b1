using System.Collections.Immutable;

namespace Solvane.Engine.Audio;

/// <summary>What an instrument sounds like: its partials, and the seconds it takes to speak and to be damped.</summary>
public sealed record Timbre(float Attack, float Release, ImmutableArray<Overtone> Partials);

/// <summary>A sine at a ratio of a note's frequency; it falls 60 dB in <paramref name="Decay"/> seconds.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay);
