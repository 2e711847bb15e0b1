using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Solvane.Engine.Resources;

/// <summary>
/// The registry of templates, assets and content files. A path is a key of this registry and never reaches the file
/// system; a content file's key is its place below the content folder without its ending ("Settings/SaveKey").
/// </summary>
public static class Assets
{
    private static readonly EngineLocal<SortedDictionary<string, Lazy<object>>> Entries =
        new(() => new(StringComparer.Ordinal));

    private static readonly EngineLocal<Dictionary<(string, Type), object?>> Parsed = new(() => []);

    internal static string ContentFolder { get; private set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The asset, or null. A content file loads as a <see cref="TextAsset"/> or, read as JSON, as any type.</summary>
    public static T? Load<T>(string path)
        where T : class => Entries.Value.GetValueOrDefault(path)?.Value switch
        {
            T asset => asset,
            TextAsset file => Parse<T>(path, file),
            _ => null,
        };

    /// <summary>Every <typeparamref name="T"/> at any depth below a folder, in the order of their paths.</summary>
    public static IReadOnlyList<T> LoadAll<T>(string folder)
        where T : class => [.. PathsBelow(folder).Select(Load<T>).OfType<T>()];

    /// <summary>The template, or null if there is none that builds a <typeparamref name="T"/>.</summary>
    public static Template<T>? LoadTemplate<T>(string path)
        where T : class, ISceneObject =>
        Entries.Value.GetValueOrDefault(path)?.Value is Template template && template.Product.IsAssignableTo(typeof(T))
            ? new Template<T>(template.Name, () => (T)template.BuildUntyped())
            : null;

    /// <summary>The template of something that the game cannot do without.</summary>
    public static Template<T> RequireTemplate<T>(string path)
        where T : class, ISceneObject =>
        LoadTemplate<T>(path) ?? throw new InvalidOperationException(
            $"There is no template of a {typeof(T).Name} at \"{path}\". Register one with [Template].");

    public static IReadOnlyList<Template<T>> LoadTemplates<T>(string folder)
        where T : class, ISceneObject => [.. PathsBelow(folder).Select(LoadTemplate<T>).OfType<Template<T>>()];

    /// <summary>Adds or replaces a template or an asset.</summary>
    public static void Register(string path, object asset) => Entries.Value[path] = new Lazy<object>(asset);

    public static void Unregister(string path) => Entries.Value.Remove(path);

    internal static void Index(string contentFolder, IEnumerable<Assembly> assemblies)
    {
        ContentFolder = contentFolder;
        foreach (var (path, make) in assemblies.SelectMany(ResourceScanner.Scan).Concat(TextFiles(contentFolder)))
        {
            if (!Entries.Value.TryAdd(path, new Lazy<object>(make)))
            {
                throw new InvalidOperationException($"Two resources have the path \"{path}\". Rename one of them.");
            }
        }
    }

    private static IEnumerable<(string Path, Func<object> Make)> TextFiles(string folder) =>
        from file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        where Path.GetExtension(file) is ".json" or ".csv" or ".txt"
        let path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')
        select (path, (Func<object>)(() => new TextAsset(Path.GetFileName(path), File.ReadAllText(file))));

    private static List<string> PathsBelow(string folder)
    {
        var prefix = folder.TrimEnd('/') + '/';
        return [.. Entries.Value.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))];
    }

    private static T? Parse<T>(string path, TextAsset file)
        where T : class
    {
        if (!Parsed.Value.TryGetValue((path, typeof(T)), out var asset))
        {
            try
            {
                asset = JsonConvert.DeserializeObject<T>(file.Text, new StringEnumConverter());
            }
            catch (JsonException failure)
            {
                throw new InvalidDataException($"The content file \"{path}\" is damaged: {failure.Message}", failure);
            }

            Parsed.Value[(path, typeof(T))] = asset;
        }

        return (T?)asset;
    }
}
