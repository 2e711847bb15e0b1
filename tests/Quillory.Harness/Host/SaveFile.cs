/*
 * Reaches one save file through layers, from bytes to JSON document to model, where each read
 * starts from the disk and each assignment writes the whole file.
 */
using Kestrune.Quillory.Flow;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Solvane.Persistence;

namespace Quillory.Harness;

/// <summary>A save on disk, read and written in the game's format whether the game runs or not.</summary>
public sealed class SaveFile(string path)
{
    private static readonly SavePacker Packer = new(JsonConvert.DeserializeObject<SaveKey>(
        File.ReadAllText(System.IO.Path.Combine(AppContext.BaseDirectory, "content", SaveKey.Path + ".json")))!);

    private static readonly SaveParser Parser =
        new(new SaveSections([.. QuilloryApp.Assemblies.SelectMany(assembly => assembly.GetTypes())]));

    public string Path { get; } = path;

    public bool Exists => File.Exists(Path);

    public byte[] Bytes { get => File.ReadAllBytes(Path); set => File.WriteAllBytes(Path, value); }

    public JObject Document { get => Packer.Unpack(Bytes)!; set => Bytes = Packer.Pack(value); }

    public SaveModel Model { get => Parser.FromJson(Document)!; set => Document = Parser.ToJson(value); }

    /// <summary>
    /// Comes from a freshly parsed model, so changes to it reach the disk only if a model is
    /// assigned. Single throws unless exactly one section matches.
    /// </summary>
    public T Section<T>()
        where T : ISaveComponent => Model.Components.OfType<T>().Single();

    /// <summary>
    /// Changes one unpacked copy and writes it back; if the change throws, the file stays as it
    /// was.
    /// </summary>
    public void Edit(Action<JObject> change)
    {
        var document = Document;
        change(document);
        Document = document;
    }
}
