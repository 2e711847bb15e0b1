using Newtonsoft.Json.Linq;

namespace Solvane.Persistence;

/// <summary>Brings a save document up to the current version.</summary>
public interface ISaveConverter
{
    void AddConverter(IncrementalSaveConverter converter);

    /// <summary>Changes the document in place and returns it.</summary>
    JObject? ConvertToLatest(JObject? document);
}

/// <summary>Offers the document to each step once, lowest goal first.</summary>
public sealed class SaveConverter : ISaveConverter
{
    private readonly List<IncrementalSaveConverter> converters = [];

    public void AddConverter(IncrementalSaveConverter converter) => converters.Add(converter);

    public JObject? ConvertToLatest(JObject? document)
    {
        foreach (var converter in converters.OrderBy(converter => converter.GoalVersion))
        {
            if (document is not null && converter.CanConvert(document))
            {
                Log.Info($"Using <color=yellow>{converter.GetType().FullName}</color> to convert save into "
                    + $"<color=green>{converter.GoalVersion}</color> version");
                converter.Convert(document);
            }
        }

        return document;
    }
}
