using System.Globalization;
using Newtonsoft.Json.Linq;
using static Solvane.Persistence.SaveModelConverter;
using static Solvane.Persistence.SerializationHeader;

namespace Solvane.Persistence;

/// <summary>One step on the way from an older version of the save to the current one.</summary>
public abstract class IncrementalSaveConverter
{
    public abstract int GoalVersion { get; }

    /// <summary>False for a document without a header. Throws when the header names no version.</summary>
    public bool CanConvert(JObject document) => document[HeaderKey] is { } header
        && CanConvertFromVersion((int?)header[VersionKey] ?? throw new InvalidDataException("No save version."));

    public void Convert(JObject document)
    {
        document[HeaderKey]![VersionKey] = GoalVersion.ToString(CultureInfo.InvariantCulture);
        ConvertInternal(document);
    }

    protected abstract bool CanConvertFromVersion(int version);

    protected virtual void ConvertInternal(JObject document)
    {
    }
}

/// <summary>Empties a save that is too old to keep, so that its player starts fresh.</summary>
public sealed class DropOlderSavesConverter(int minVersionNotToDrop) : IncrementalSaveConverter
{
    public override int GoalVersion => minVersionNotToDrop;

    protected override bool CanConvertFromVersion(int version) => version < GoalVersion;

    protected override void ConvertInternal(JObject document) => document.RemoveAll();
}

/// <summary>A step between two versions that differ in content only: just the number changes.</summary>
public sealed class NewContentSaveConverter(int from, int to) : IncrementalSaveConverter
{
    public override int GoalVersion => to;

    protected override bool CanConvertFromVersion(int version) => version == from;
}

/// <summary>Keeps only the header of a save that a newer build wrote.</summary>
public sealed class SaveFromNewVersionConverter : IncrementalSaveConverter
{
    public override int GoalVersion => Serialization.CurrentVersion + 1;

    protected override bool CanConvertFromVersion(int version) => version >= GoalVersion;

    protected override void ConvertInternal(JObject document) => document.ReplaceAll(document.Property(HeaderKey)!);
}
