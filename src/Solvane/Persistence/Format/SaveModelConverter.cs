/*
 * Maps a save model to one flat JSON object and back, with section names as property names.
 * Writing takes each name from the record's attribute, and reading looks it up in the given
 * sections to learn which type to build. Nested values go through the same serializer.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Solvane.Persistence;

/// <summary>The shape of the save document: the header, then one property per section. Others are ignored.</summary>
internal sealed class SaveModelConverter(SaveSections sections) : JsonConverter<SaveModel>
{
    public const string HeaderKey = "header";

    public override void WriteJson(JsonWriter writer, SaveModel? value, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(value);
        writer.WriteStartObject();
        writer.WritePropertyName(HeaderKey);
        serializer.Serialize(writer, value.Header);
        foreach (var record in value.Components)
        {
            // A record whose class lacks the attribute is left out without an error.
            if (SaveSections.NameOf(record.GetType()) is { } name)
            {
                writer.WritePropertyName(name);
                serializer.Serialize(writer, record);
            }
        }

        writer.WriteEndObject();
    }

    public override SaveModel ReadJson(
        JsonReader reader, Type objectType, SaveModel? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var document = JObject.Load(reader);
        List<ISaveComponent> records = [];
        foreach (var section in document.Properties())
        {
            if (sections.RecordOf(section.Name) is { } type)
            {
                // A section holding JSON null gives no record, so it throws and fails the whole
                // read.
                records.Add(section.Value.ToObject(type, serializer) as ISaveComponent
                    ?? throw new JsonSerializationException($"Type {type} is not {nameof(ISaveComponent)}!"));
            }
        }

        // Without a header the save counts as made now, in the current version.
        var header = document[HeaderKey]?.ToObject<SerializationHeader>(serializer);
        return new SaveModel(header ?? new SerializationHeader(WallClock.UtcNow), records);
    }
}
