using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Solvane.Persistence;

/// <summary>Turns a save model into the save document and back.</summary>
public interface ISaveParser
{
    /// <summary>Throws when any section does not fit its record.</summary>
    SaveModel? FromJson(JObject? document);

    /// <summary>Safe on any thread.</summary>
    JObject ToJson(SaveModel model);
}

/// <summary>Leaves out nulls and writes enums by name.</summary>
public sealed class SaveParser(SaveSections sections) : ISaveParser
{
    public SaveModel? FromJson(JObject? document) => document?.ToObject<SaveModel>(CreateSerializer());

    public JObject ToJson(SaveModel model) => JObject.FromObject(model, CreateSerializer());

    private JsonSerializer CreateSerializer()
    {
        var settings = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
        settings.Converters.Add(new StringEnumConverter());
        settings.Converters.Insert(0, new SaveModelConverter(sections));
        return JsonSerializer.Create(settings);
    }
}
