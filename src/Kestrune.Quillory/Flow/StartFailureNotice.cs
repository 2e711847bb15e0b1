using SkiaSharp;
using Solvane.App;
using Solvane.Localization;

namespace Kestrune.Quillory.Flow;

/// <summary>
/// Says that the start failed and where to look. It relies on no art, and on the translations only when they are there:
/// either may be why.
/// </summary>
public sealed class StartFailureNotice(AppRoot root) : Component
{
    private const float TextWidth = 1080;

    private static readonly SKColor Ink = new(0x0E, 0x1E, 0x36);
    private static readonly TextStyle Heading = new(92, new SKColor(0xF2, 0xC9, 0x62));
    private static readonly TextStyle Body = new(56, new SKColor(0xF6, 0xEA, 0xCB)) { Face = FontFace.Medium };
    private static readonly TextStyle Detail = Body with { Size = 46, Color = new SKColor(0x8F, 0xD3, 0xCE) };

    protected override void OnCreate() => Listen(root.StartFailed, Show);

    private static Label Paragraph(TextStyle style, string text) => new Label(style, text).Wrapped().Wide(TextWidth);

    private static string Text(string key, string english) => L10n.Localize(key) is var text && text != key ? text : english;

    /// <summary>A path has no spaces to wrap at.</summary>
    private static Label PathOf(string path) =>
        Paragraph(Detail, string.Join('\n', path.Chunk(40).Select(line => new string(line))));

    private void Show(Exception failure) => this.Blocking().With(
        new Fill(Ink).Stretched(),
        Column(
            Paragraph(Heading, Text("startFailedTitle", "Quillory could not start")),
            Paragraph(Body, Text("startFailedProgressUnchanged", "Your progress has not been changed.")),
            Paragraph(Detail, failure.Message).High(320),
            Paragraph(Body, Text("startFailedLog", "The log tells more:")),
            PathOf(DataFolder.LogFile),
            Paragraph(Body, Text("startFailedDataFolder", "Your progress is kept in:")),
            PathOf(DataFolder.Path)).Spaced(48));
}
