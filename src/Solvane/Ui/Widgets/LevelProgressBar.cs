namespace Solvane.Ui;

/// <summary>A bar that fills gradually and lights the stars that it passes. They stay lit when it shrinks.</summary>
public sealed class LevelProgressBar(Node body, Node filling, IReadOnlyList<LevelProgressStage> progressStages)
    : Component
{
    private const float ShortestFill = 0.2f;

    private float width;
    private float progress;

    /// <summary>Multiplies the duration of a fill.</summary>
    public float FillingSpeed { get; init; } = 1;

    /// <summary>Fills to a share of the bar; the fuller that is, the sooner.</summary>
    public void UpdateProgress(float normalizedProgress, Action? callback = null)
    {
        filling.KillTweens();
        var duration = (1 - normalizedProgress + ShortestFill) * FillingSpeed;
        Tween.Float(filling, progress, normalizedProgress, duration, Show).OnComplete(callback);
    }

    protected override void OnCreate()
    {
        width = body.Size.X;
        filling.Wide(0);
        foreach (var (place, star) in progressStages)
        {
            star.At(place * width, star.Node.AnchoredPosition.Y);
        }
    }

    private void Show(float share)
    {
        progress = share;
        filling.Wide(width * share);
        foreach (var stage in progressStages.Where(stage => stage.NormalizedProgress <= share))
        {
            stage.ProgressStar.SetStarFilled(true);
        }
    }
}

/// <summary>A star and its place along a bar, from 0 to 1.</summary>
public sealed record LevelProgressStage(float NormalizedProgress, ProgressStar ProgressStar)
{
    public bool IsReached => ProgressStar.IsFilled;
}
