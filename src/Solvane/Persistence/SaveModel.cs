using Newtonsoft.Json;

namespace Solvane.Persistence;

/// <summary>One save in memory: its header and at most one record of each section.</summary>
public sealed record SaveModel(SerializationHeader Header, IReadOnlyList<ISaveComponent> Components);

/// <summary>When a save was made, in UTC, and in which version of the format.</summary>
[method: JsonConstructor]
public sealed record SerializationHeader(
    [property: JsonProperty("saveDate")] DateTime SaveTimestamp,
    [property: JsonProperty(SerializationHeader.VersionKey)] int Version)
{
    public const string VersionKey = "serializationVersion";

    public SerializationHeader(DateTime saveTimestamp)
        : this(saveTimestamp, Serialization.CurrentVersion)
    {
    }
}
