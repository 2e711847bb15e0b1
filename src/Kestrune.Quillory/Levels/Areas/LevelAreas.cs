using Kestrune.Quillory.Field;
using Kestrune.Quillory.Play;

namespace Kestrune.Quillory.Levels;

/// <summary>
/// An area for every grid of 3 to 6 columns by 2 to 5 rows, with cards as large as the canvas allows.
/// </summary>
internal static class LevelAreas
{
    /// <summary>What the field leaves to the heads-up display.</summary>
    public const float HudHeight = 440;

    /// <summary>What the field leaves to the deck, the open card and the boosters.</summary>
    public const float TrayHeight = 760;

    /// <summary>The width of the mat that the backgrounds show; the cards stay on it.</summary>
    private const float MatWidth = 1420;

    private const float FieldHeight = Screen.Height - HudHeight - TrayHeight;
    private const float SideMargins = 2 * 24;
    private const float LargestScale = 1.15f;

    // Between two stacks of unit scale, on the narrowest and on the widest canvas.
    private static readonly Vector2 TightSpacing = new(16, 4);
    private static readonly Vector2 LooseSpacing = new(24, 4);

    [Template("Prefabs/LevelAreas")]
    internal static IEnumerable<Template<PrefabLevelArea>> All() =>
        from columns in Enumerable.Range(3, 4)
        from rows in Enumerable.Range(2, 4)
        let id = $"Area_{columns}x{rows}"
        select new Template<PrefabLevelArea>(id, () => Build(id, columns, rows));

    private static PrefabLevelArea Build(string id, int columns, int rows) =>
        new PrefabLevelArea { AreaId = id }.Stretched().With(
            LevelMainView.Build(Grid(columns, rows).Named(id).At(0, (TrayHeight - HudHeight) / 2)));

    private static LayoutLevelGridView Grid(int columns, int rows) =>
        new LayoutLevelGridView(columns, rows).Having(new GridLayout(columns, CardStackView.Size), Fit(columns, rows));

    /// <summary>The cards grow with the canvas's width until the mat or the field's height stops them.</summary>
    private static GridScaleAdapter Fit(int columns, int rows)
    {
        var lowest = ScaleAt(Screen.NarrowestAspect, TightSpacing);
        var highest = ScaleAt(Screen.WidestAspect, LooseSpacing);
        return new GridScaleAdapter
        {
            LowestCellSize = CardStackView.Size * lowest,
            LowestSpacing = TightSpacing * lowest,
            HighestCellSize = CardStackView.Size * highest,
            HighestSpacing = LooseSpacing * highest,
            HighestSizeRatio = ((Extent(LooseSpacing).X * highest) + SideMargins) / Screen.Height,
        };

        Vector2 Extent(Vector2 spacing) => (new Vector2(columns, rows) * (CardStackView.Size + spacing)) - spacing;

        float ScaleAt(float aspect, Vector2 spacing)
        {
            var width = Math.Min((aspect * Screen.Height) - SideMargins, MatWidth);
            var most = new Vector2(width, FieldHeight) / Extent(spacing);
            return Math.Min(Math.Min(most.X, most.Y), LargestScale);
        }
    }
}
