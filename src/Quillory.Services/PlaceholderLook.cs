namespace Quillory.Services;

/// <summary>The placeholder services know no game: they show the templates that the game registers for them.</summary>
internal static class PlaceholderLook
{
    public static T Build<T>(string path)
        where T : class, ISceneObject =>
        Assets.LoadTemplate<T>(path)?.Build()
        ?? throw new InvalidOperationException($"The placeholder has no look. Register the template \"{path}\".");
}
