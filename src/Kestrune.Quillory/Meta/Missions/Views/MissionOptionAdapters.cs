namespace Kestrune.Quillory.Meta;

/// <summary>Picks the entry of a list that a mission's option numbers; a short list starts over.</summary>
public abstract class MissionAdditionalOptionsAdapter<T>(IReadOnlyList<T> entries)
    : IAdapter<MissionAdditionalOptions, T>
{
    public T Convert(MissionAdditionalOptions value) => entries[(int)value % Math.Max(entries.Count, 1)];
}

/// <summary>Gives a mission's option its picture.</summary>
public sealed class MissionAdditionalOptionsSpriteAdapter(MissionAdditionalOptionsSpriteAdapterOptions options)
    : MissionAdditionalOptionsAdapter<Sprite>(options.Sprites);

/// <summary>Gives a mission's option its text.</summary>
public sealed class MissionAdditionalOptionsTextAdapter(MissionAdditionalOptionsTextAdapterOptions options)
    : MissionAdditionalOptionsAdapter<string>(options.Strings);

/// <summary>The pictures, in the order of <see cref="MissionAdditionalOptions"/>.</summary>
public sealed record MissionAdditionalOptionsSpriteAdapterOptions(IReadOnlyList<Sprite> Sprites);

/// <summary>The texts, in the order of <see cref="MissionAdditionalOptions"/>.</summary>
public sealed record MissionAdditionalOptionsTextAdapterOptions(IReadOnlyList<string> Strings);
