namespace Quillory.Playtest.Gallery;

/// <summary>Marks a static method that takes a <see cref="Studio"/> and shoots some screens.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class GalleryAttribute : Attribute;

/// <summary>Takes pictures for one window shape and language. Every game must start from its <see cref="Setup"/>.</summary>
internal sealed class Studio(string folder, GameSetup setup)
{
    public GameSetup Setup { get; } = setup;

    public int PictureCount { get; private set; }

    public void Shoot(Game game, string name)
    {
        game.SavePicture(Path.Combine(folder, $"{name}.png"));
        PictureCount++;
    }
}
