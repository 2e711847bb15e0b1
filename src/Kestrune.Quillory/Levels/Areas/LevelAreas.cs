using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Levels;

/// <summary>An area for every grid of 3 to 6 columns by 2 to 5 rows, with cards as large as the canvas allows.</summary>
internal static class LevelAreas
{
    /// <summary>What the field leaves to the heads-up display.</summary>
    public const float HudHeight = 440;

    /// <summary>What the field leaves to the deck, the open card and the boosters.</summary>
    public const float TrayHeight = 760;

    private const float FieldHeight = Screen.Height - HudHeight - TrayHeight;
    private const float SideMargins = 2 * 24;
    private const float LargestScale = 1.15f;

    /// <summary>Between two stacks of unit scale.</summary>
    private static readonly Vector2 Spacing = new(16, 4);

    [Template("Prefabs/LevelAreas")]
    internal static IEnumerable<Template<PrefabLevelArea>> All() =>
        from columns in Enumerable.Range(3, 4)
        from rows in Enumerable.Range(2, 4)
        let id = $"Area_{columns}x{rows}"
        select new Template<PrefabLevelArea>(id, () => Build(id, columns, rows));

    private static PrefabLevelArea Build(string id, int columns, int rows) =>
        new PrefabLevelArea { AreaId = id }.Stretched().With(
            Grid(columns, rows).Named(id).At(0, (TrayHeight - HudHeight) / 2));

    private static LayoutLevelGridView Grid(int columns, int rows) =>
        new LayoutLevelGridView(columns, rows).Having(new GridLayout(columns, CardStackView.Size), Fit(columns, rows));

    /// <summary>The cards grow with the canvas's width until the field's height stops them.</summary>
    private static GridScaleAdapter Fit(int columns, int rows)
    {
        var extent = (new Vector2(columns, rows) * (CardStackView.Size + Spacing)) - Spacing;
        var (lowest, highest) = (ScaleAt(Screen.NarrowestAspect), ScaleAt(Screen.WidestAspect));
        return new GridScaleAdapter
        {
            LowestCellSize = CardStackView.Size * lowest,
            LowestSpacing = Spacing * lowest,
            HighestCellSize = CardStackView.Size * highest,
            HighestSpacing = Spacing * highest,
            HighestSizeRatio = ((extent.X * highest) + SideMargins) / Screen.Height,
        };

        float ScaleAt(float aspect) =>
            Math.Min(Math.Min(((aspect * Screen.Height) - SideMargins) / extent.X, FieldHeight / extent.Y), LargestScale);
    }
}
