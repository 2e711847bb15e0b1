/*
 * Shows the score beside a bar whose stars sit at fixed marks, however unevenly the score manager
 * spaces them. A score change makes Refresh work out a target for the fill, and Update then moves
 * the visible fill towards it frame by frame.
 */
using CommunityToolkit.Mvvm.ComponentModel;

namespace Kestrune.Quillory.Play;

/// <summary>The score, and a bar on which each star's mark is reached just when the star is earned.</summary>
public sealed partial class ScoreView : View, IUpdatable
{
    private const float StarSide = 108;

    /// <summary>How much of the bar fills in a second.</summary>
    private const float ProgressSmooth = 0.5f;

    /// <summary>The start of the bar, the marks of the three stars, and its end.</summary>
    private static readonly float[] Marks = [0, 0.3f, 0.6f, 0.9f, 1];

    /// <summary>
    /// On the scale of the bar with its marks, not on that of ScoreManager.Progress.
    /// </summary>
    private float targetProgress;

    [Inject] public IScoreManager ScoreManager { get; init; } = null!;

    [ObservableProperty]
    public partial int Score { get; private set; }

    [ObservableProperty]
    [NotifyPropertyChangedFor(nameof(Star1Enabled), nameof(Star2Enabled), nameof(Star3Enabled))]
    public partial int Stars { get; private set; }

    public bool Star1Enabled => Stars > 0;

    public bool Star2Enabled => Stars > 1;

    public bool Star3Enabled => Stars > 2;

    /// <summary>The bar's fill.</summary>
    [ObservableProperty]
    public partial float Progress { get; private set; }

    public void Update()
    {
        var step = ProgressSmooth * Time.Delta;
        // Clamping the target to one step around the current fill moves it up or down without
        // overshooting. With a step of 0.01, a fill of 0.30 and a target of 0.48 give 0.31.
        Progress = Math.Clamp(targetProgress, Progress - step, Progress + step);
    }

    internal static ScoreView Build()
    {
        var view = new ScoreView();
        var bar = Bar(Art.GoldBarFill).Growing().Bind(view, v => v.Progress)
            .With(
                StarMark(view, 1, v => v.Star1Enabled),
                StarMark(view, 2, v => v.Star2Enabled),
                StarMark(view, 3, v => v.Star3Enabled));
        var figure = Figure(TextStyles.Gold with { Size = 80 }).Wide(210).Bind(view, v => $"{v.Score}");
        return view.Having(new LinearLayout(Axis.Horizontal, spacing: 16)).With(bar, figure);
    }

    protected override void OnCreate() => Listen(ScoreManager.OnScoreChanged, Refresh);

    /// <summary>
    /// The number is also the index into Marks, whose entry 0 is the start of the bar, so stars
    /// count from 1.
    /// </summary>
    private static Image StarMark(ScoreView view, int number, Func<ScoreView, bool> isEarned) =>
        Icon(Art.EmptyStar, StarSide).Anchored(new Vector2(Marks[number], 0.5f), 0, 4).With(
            Star(StarSide).Configure(star => star.SetStarFilled(true)).ShownWhen(view, isEarned));

    private void Refresh()
    {
        (Score, Stars) = (ScoreManager.Score, ScoreManager.StarsAmount);
        // Stars + 1 is also used as an index into Marks, so Stars must stay within 0 to 3.
        var (earned, next) = (ScoreManager.GetProgressToStar(Stars), ScoreManager.GetProgressToStar(Stars + 1));
        var share = (ScoreManager.Progress - earned) / (next - earned);
        // Maps the way between two stars onto the stretch between their marks. With one star,
        // thresholds of 0.25 and 0.5 and a progress of 0.4, the share is 0.6 and the target 0.48.
        // The cap holds the bar at its end when the share passes 1 after the third star.
        targetProgress = Math.Min(float.Lerp(Marks[Stars], Marks[Stars + 1], share), 1);
    }
}
