namespace Kestrune.Quillory.Look;

public static partial class Kit
{
    /// <summary>Lays symbols on the face of one of <see cref="Art.Medals"/>, whatever its size.</summary>
    public static Image Medal(Image medal, params IEnumerable<Image> symbols) => medal.With(
        symbols.Select(symbol => symbol.Stretched().Configure(it =>
            (it.Node.AnchorMin, it.Node.AnchorMax) = (new Vector2(0.23f, 0.28f), new Vector2(0.77f, 0.82f)))));
}
