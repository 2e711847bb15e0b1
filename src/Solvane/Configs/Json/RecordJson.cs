using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Solvane.Configs;

/// <summary>The JSON conventions that configuration values and saves share.</summary>
public static class RecordJson
{
    /// <summary>Nulls left out, enumerations by name, and "$type" only where a value's class is not implied.</summary>
    public static JsonSerializerSettings Settings(RecordTypeBinder binder) => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple,
        SerializationBinder = binder,
        NullValueHandling = NullValueHandling.Ignore,
        Converters = { new StringEnumConverter() },
    };
}
