/*
 * Fills a dropdown with the file names of the background sprites and swaps the scene's background
 * image when one is picked.
 */
namespace Kestrune.Quillory.Tools;

/// <summary>Puts another background behind the cards, until the next level is prepared.</summary>
public sealed class ThemesDebugComponent : Component
{
    private readonly List<Sprite> themesBackgrounds = [.. Art.Backgrounds];
    private Dropdown dropdown = null!;
    private Image backgroundImage = null!;

    /// <summary>
    /// The index fits because OnStart makes the options from this same list, in the same order.
    /// </summary>
    public void OnValueChanged(int index) => backgroundImage.Sprite = themesBackgrounds[index];

    [Template("DebugPanel/ThemesDebugComponent")]
    internal static ThemesDebugComponent Build(ThemesDebugComponent tool) =>
        tool.Lines(Dropdown.Build().As(out tool.dropdown));

    protected override void OnCreate() => backgroundImage = SceneManager.Find("BackgroundImage")!.Require<Image>();

    protected override void OnStart()
    {
        // FindIndex gives -1 when the current sprite is not in the list, and Max turns that into
        // 0, the first entry.
        dropdown.SetOptions(
            themesBackgrounds.ConvertAll(theme => Path.GetFileName(theme.Name)),
            Math.Max(themesBackgrounds.FindIndex(theme => theme == backgroundImage.Sprite), 0));
        Listen(dropdown.ValueChanged, OnValueChanged);
    }
}
