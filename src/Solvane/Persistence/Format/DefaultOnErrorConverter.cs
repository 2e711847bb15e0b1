using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Solvane.Persistence;

/// <summary>The base of a converter that reads a fixed value where another converter would fail.</summary>
public abstract class DefaultOnErrorConverter<T> : JsonConverter
{
    protected abstract T ErrorValue { get; }

    protected abstract JsonConverter DefaultConverter { get; }

    public override bool CanConvert(Type objectType) => objectType == typeof(T);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        DefaultConverter.WriteJson(writer, value, serializer);

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        try
        {
            // The value is taken whole first, so that a failure does not leave the reader in the middle of it.
            using var value = JToken.Load(reader).CreateReader();
            value.Read();
            return DefaultConverter.ReadJson(value, objectType, existingValue, serializer);
        }
        catch (Exception)
        {
            return ErrorValue;
        }
    }
}
