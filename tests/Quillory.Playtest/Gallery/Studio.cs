namespace Quillory.Playtest.Gallery;

/// <summary>Marks a static method that takes a <see cref="Studio"/> and shoots some screens.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class GalleryAttribute : Attribute;

/// <summary>Takes the pictures of one edition. Every game must start from its <see cref="Setup"/>.</summary>
internal sealed class Studio(string folder, GameSetup setup)
{
    public string Folder { get; } = folder;

    public GameSetup Setup { get; } = setup;

    public int PictureCount { get; private set; }

    public List<string> Faults { get; } = [];

    public void Shoot(Game game, string name)
    {
        game.SavePicture(Path.Combine(Folder, $"{name}.png"));
        PictureCount++;
        Faults.AddRange(TextAudit.Faults().Select(fault => $"{name}: {fault}"));
    }
}
