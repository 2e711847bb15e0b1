namespace Solvane.Engine.Drawing;

/// <summary>
/// The pixels of texts, shared by all labels that show one text in one style, box and scale, as the ranks of a deck
/// do. A raster that no label holds is kept a while for a label that changes back, then disposed. Main thread only.
/// </summary>
internal sealed class TextRasters
{
    /// <summary>Long enough that no frame can still be drawing a raster that is disposed.</summary>
    private const int IdleFrames = 120;

    private static readonly EngineLocal<TextRasters> Local = new(() => new TextRasters());

    private readonly Dictionary<Key, Entry> entries = [];
    private readonly Dictionary<Raster, Entry> byRaster = [];
    private int lastSweep;

    /// <summary>The raster for a text, painted if no label has it; hand it back with <see cref="Return"/>.</summary>
    public static Raster Take(Key key, Func<Raster> paint)
    {
        var shared = Local.Value;
        shared.SweepIdle();
        if (!shared.entries.TryGetValue(key, out var entry))
        {
            entry = new Entry(key, paint());
            shared.entries[key] = entry;
            shared.byRaster[entry.Raster] = entry;
        }

        entry.Holders++;
        return entry.Raster;
    }

    public static void Return(Raster raster)
    {
        if (Local.Value.byRaster.TryGetValue(raster, out var entry) && --entry.Holders == 0)
        {
            entry.IdleSince = Time.Frame;
        }
    }

    private void SweepIdle()
    {
        if (lastSweep == Time.Frame)
        {
            return;
        }

        lastSweep = Time.Frame;
        foreach (var entry in entries.Values)
        {
            if (entry.Holders == 0 && Time.Frame - entry.IdleSince > IdleFrames)
            {
                entries.Remove(entry.Key);
                byRaster.Remove(entry.Raster);
                entry.Raster.Dispose();
            }
        }
    }

    /// <summary>All that a text's pixels depend on.</summary>
    internal readonly record struct Key(
        string Text, TextStyle Style, Vector2 Box, bool Wraps, float PixelsPerUnit, float Alignment);

    private sealed class Entry(Key key, Raster raster)
    {
        public Key Key => key;

        public Raster Raster => raster;

        public int Holders { get; set; }

        public int IdleSince { get; set; }
    }
}
