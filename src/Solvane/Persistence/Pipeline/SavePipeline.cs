using System.Diagnostics;

namespace Solvane.Persistence;

/// <summary>What reading one channel gave: a model, or none and whether that is due to errors.</summary>
public readonly record struct SaveParsingResult(SaveModel? SaveModel, bool HasErrors)
{
    public bool IsEmpty => SaveModel is null;
}

/// <summary>The way from stored bytes to a save model: unpack, convert, parse.</summary>
public sealed class SavePipeline
{
    [Inject] public ISavePacker SavePacker { get; init; } = null!;
    [Inject] public ISaveConverter SaveConverter { get; init; } = null!;
    [Inject] public ISaveParser SaveParser { get; init; } = null!;

    /// <summary>
    /// Reads the newest readable copy and sets aside those that are not. Throws only when one cannot be set aside,
    /// because playing on would overwrite it.
    /// </summary>
    public async Task<SaveParsingResult> GetSaveModelAsync(ISaveIoReader reader, string? key = null)
    {
        do
        {
            try
            {
                return new SaveParsingResult(Parse(await reader.Read(key)), HasErrors: false);
            }
            catch (Exception failure)
            {
                Log.Error($"Error while processing save by {reader}: {failure}");
            }
        }
        while (reader.SetAside(key));

        return new SaveParsingResult(null, HasErrors: true);
    }

    /// <summary>The save as indented JSON, for people to read.</summary>
    public string ToJson(SaveModel model) => SaveParser.ToJson(model).ToString();

    /// <summary>Leaves a readable copy of a save in the data folder. A release build never does.</summary>
    [Conditional("DEBUG")]
    public void Dump(SaveModel model, string fileName) =>
        Log.Guard(() => File.WriteAllText(DataFolder.PathOf(fileName), ToJson(model)));

    private SaveModel? Parse(byte[]? raw)
    {
        var document = SavePacker.Unpack(raw);
        var hasHeader = document?[SaveModelConverter.HeaderKey] is not null;
        var model = SaveParser.FromJson(SaveConverter.ConvertToLatest(document));
        return model is { Components.Count: 0 } && !hasHeader
            ? throw new InvalidDataException("The file holds neither the header nor a section of a save.")
            : model;
    }
}
