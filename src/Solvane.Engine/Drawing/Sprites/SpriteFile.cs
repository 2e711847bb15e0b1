/*
 * Holds what is known of one SVG file in two stages, each run on demand. Size and Borders share
 * one read of the root element, while Rasters gets a deferred parse that runs when it first has to
 * draw a size. Both results are kept for the object's life.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Solvane.Engine.Drawing;

/// <summary>One SVG file. Layout reads only its root element; the whole is parsed when it is first drawn.</summary>
internal sealed class SpriteFile(string path)
{
    /// <summary>
    /// Lazy lets one thread read while others wait, and it keeps an exception too, so a bad file
    /// fails the same way each time.
    /// </summary>
    private readonly Lazy<(Vector2 Size, Insets Borders)> header = new(() => ReadHeader(path));

    public Vector2 Size => header.Value.Size;

    public Insets Borders => header.Value.Borders;

    /// <summary>
    /// The parse runs on whichever thread first makes a raster, which may be the background worker.
    /// </summary>
    public SpriteRasters Rasters { get; } = new(new Lazy<SKPicture>(() => Parse(path)));

    private static (Vector2, Insets) ReadHeader(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        // A missing attribute becomes an empty list: allowed for data-slice, an error for width or
        // height.
        return (Numbers("width"), Numbers("height"), Numbers("data-slice")) switch
        {
            ([var width], [var height], []) => (new Vector2(width, height), default),
            ([var width], [var height], [var l, var t, var r, var b]) => (new(width, height), new Insets(l, t, r, b)),
            _ => throw new InvalidDataException($"{file} needs a width, a height and four or no data-slice numbers."),
        };

        float[] Numbers(string attribute) => Array.ConvertAll(
            reader.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [],
            number => float.Parse(number, CultureInfo.InvariantCulture));
    }

    private static SKPicture Parse(string file)
    {
        using var svg = new SKSvg();
        var parsed = svg.Load(file) ?? throw new InvalidDataException($"{file} holds no picture.");

        // Recorded anew, so that the picture outlives the document model, which is far larger.
        using var recorder = new SKPictureRecorder();
        // Keeps the same CullRect, because SpriteRasters divides by it to fit the picture to a
        // raster.
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
