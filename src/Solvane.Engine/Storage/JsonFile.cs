using Newtonsoft.Json;

namespace Solvane.Engine.Storage;

/// <summary>A small document of the player's. Its faults are logged, and never stop the game.</summary>
/// <param name="path">Where it is kept.</param>
/// <param name="contents">What the log calls its contents, in the plural: "preferences".</param>
public sealed class JsonFile<T>(string path, string contents)
    where T : class
{
    /// <summary>Null if there is no file, or if it is damaged; then it is set aside.</summary>
    public T? Read(Predicate<T>? isSound = null)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(path)) is { } document
                && isSound?.Invoke(document) != false
                    ? document
                    : throw new JsonException("The file holds something else.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The {contents} are damaged, so they start afresh: {failure.Message}");
            Log.Guard(() => Log.Info($"The damaged {contents} are kept as {AtomicFile.SetAside(path)}"));
            return null;
        }
    }

    /// <summary>False when the file cannot be written, which leaves it as it was.</summary>
    public bool TryWrite(T document)
    {
        try
        {
            AtomicFile.WriteText(path, JsonConvert.SerializeObject(document, Formatting.Indented));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The {contents} could not be written: {failure.Message}");
            return false;
        }
    }
}
