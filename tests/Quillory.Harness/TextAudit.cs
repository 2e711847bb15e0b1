namespace Quillory.Harness;

/// <summary>Finds the text on the screen that a player could not read.</summary>
public static class TextAudit
{
    /// <summary>The smallest font that reads, in pixels of the default window.</summary>
    private const float SmallestFont = 12;

    public static IEnumerable<string> Faults() => SceneManager.FindAll<Label>()
        .Where(label => label.Text != "" && !label.Node.SelfAndAncestors().Any(node => node.Opacity == 0))
        .Select(label => FaultOf(label) is { } fault ? $"\"{label.Text.ReplaceLineEndings(" ")}\" {fault}" : null)
        .OfType<string>().Distinct();

    private static string? FaultOf(Label label)
    {
        using var font = label.Style.Face.CreateFont(label.Style.Size);
        if (!font.ContainsGlyphs(label.Text.ReplaceLineEndings("")))
        {
            return "has a character that the typeface lacks";
        }

        var (rect, canvas) = (label.WorldTextRect, Screen.Rect);
        var isScrolled = label.Node.FindInParents<ScrollList>() is not null;
        if (!rect.Overlaps(canvas) && !isScrolled)
        {
            // A panel that waits beside the canvas is judged when it is shown.
            return null;
        }

        // Whatever springs up or slides in is small or cut off for a moment, and rightly so.
        var atRest = !Tween.AnyPlaying;
        var scale = atRest ? Math.Abs(label.Node.WorldScale.Y) : 1;
        var pixels = label.FittedSize * scale * GameSetup.DefaultWindow.Height / Screen.Height;
        if (pixels is > 0 and < SmallestFont)
        {
            return $"is only {pixels:0.0} pixels high";
        }

        return atRest && !isScrolled && !(canvas.Contains(rect.Min) && canvas.Contains(rect.Max))
            ? "runs off the canvas"
            : null;
    }

    private static IEnumerable<Node> SelfAndAncestors(this Node node) =>
        node.Parent is { } parent ? parent.SelfAndAncestors().Prepend(node) : [node];
}
