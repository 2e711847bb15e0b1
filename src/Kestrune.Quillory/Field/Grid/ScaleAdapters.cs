namespace Kestrune.Quillory.Field;

/// <summary>Blends between two sizes by the canvas's shape, once, when it is created.</summary>
public abstract class ScaleAdapter : Component
{
    public float LowestSizeRatio { get; init; } = Screen.NarrowestAspect;

    public float HighestSizeRatio { get; init; } = Screen.WidestAspect;

    protected Vector2 Blend(Vector2 lowest, Vector2 highest) =>
        Screen.Aspect >= HighestSizeRatio ? highest
        : Screen.Aspect <= LowestSizeRatio ? lowest
        : Vector2.Lerp(lowest, highest, (Screen.Aspect - LowestSizeRatio) / (HighestSizeRatio - LowestSizeRatio));
}

/// <summary>Fits the cells and gaps of its node's grid layout to the canvas.</summary>
public sealed class GridScaleAdapter : ScaleAdapter
{
    public Vector2 LowestCellSize { get; init; }

    public Vector2 LowestSpacing { get; init; }

    public Vector2 HighestCellSize { get; init; }

    public Vector2 HighestSpacing { get; init; }

    public void UpdateGridSize()
    {
        var grid = Node.Require<GridLayout>();
        grid.CellSize = Blend(LowestCellSize, HighestCellSize);
        grid.Spacing = Blend(LowestSpacing, HighestSpacing);
    }

    protected override void OnCreate() => UpdateGridSize();
}

/// <summary>Fits its node's size to the canvas.</summary>
public sealed class RectScaleAdapter(Vector2 lowestSize, Vector2 highestSize) : ScaleAdapter
{
    public void UpdateSize() => Node.Size = Blend(lowestSize, highestSize);

    protected override void OnCreate() => UpdateSize();
}
