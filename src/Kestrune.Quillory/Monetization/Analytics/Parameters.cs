namespace Kestrune.Quillory.Monetization;

/// <summary>Builds an event's parameters, which keep the order they are added in.</summary>
public sealed class Parameters
{
    /// <summary>A new, empty builder.</summary>
    public static Parameters Value => new();

    public OrderedDictionary<string, object> Dictionary { get; } = [];

    /// <summary>Replaces an earlier value of the key.</summary>
    public Parameters Add(string key, object value)
    {
        Dictionary[key] = value;
        return this;
    }
}
