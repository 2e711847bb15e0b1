using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Solvane.Configs;

namespace Solvane.Persistence;

/// <summary>Turns a save model into the save document and back.</summary>
public interface ISaveParser
{
    /// <summary>Throws when any section does not fit its record.</summary>
    SaveModel? FromJson(JObject? document);

    /// <summary>Safe on any thread.</summary>
    JObject ToJson(SaveModel model);
}

/// <summary>Follows the conventions of <see cref="RecordJson"/>.</summary>
public sealed class SaveParser(SaveSections sections) : ISaveParser
{
    public SaveModel? FromJson(JObject? document) => document?.ToObject<SaveModel>(CreateSerializer());

    public JObject ToJson(SaveModel model) => JObject.FromObject(model, CreateSerializer());

    private JsonSerializer CreateSerializer()
    {
        var settings = RecordJson.Settings(sections.TypeNames);
        settings.Converters.Insert(0, new SaveModelConverter(sections));
        return JsonSerializer.Create(settings);
    }
}
