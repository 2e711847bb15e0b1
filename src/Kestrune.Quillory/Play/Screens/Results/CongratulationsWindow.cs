using Kestrune.Quillory.Levels;
using Solvane.Ui;

namespace Kestrune.Quillory.Play;

/// <summary>The win that is being cheered.</summary>
public sealed record CongratulationWindowOptions : IWindowOptions
{
    public LevelResultData LevelResultData { get; init; } = null!;
}

/// <summary>A banner, and the fewest stars that earn it.</summary>
public sealed record LevelCongratulation(int MinStarsAmount, Template<Node> Congratulation);

/// <summary>Pops a label and the best banner that the stars earn, until the result is shown.</summary>
public sealed partial class CongratulationsWindow : Window<CongratulationWindowOptions>
{
    private const float ShrinkSeconds = 0.35f;

    private Node labelPosition = null!;
    private Node congratulationsPosition = null!;

    [Inject] public LevelCompleted LevelCompleted { get; init; } = null!;

    protected override void Prepare()
    {
        ListenOnce(LevelCompleted, _ => Close());
        ShowFor(LabelAppearanceTime, CongratulationLabel, labelPosition).Forget();
        var earned = Congratulations.Where(entry => entry.MinStarsAmount <= Options.LevelResultData.Stars);
        if (earned.MaxBy(entry => entry.MinStarsAmount) is { } best)
        {
            ShowFor(CongratulationAppearanceTime, best.Congratulation, congratulationsPosition).Forget();
        }
    }

    /// <summary>An element whose time ends before it begins stays as long as the window.</summary>
    private async Task ShowFor((float From, float Until) seconds, Template<Node> template, Node place)
    {
        await Delay(seconds.From);
        var element = template.Instantiate(place);
        if (seconds.Until >= seconds.From)
        {
            await Delay(seconds.Until - seconds.From);
            await element.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack);
            element.Destroy();
        }
    }
}
