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

    /// <summary>Shows an element that shrinks away after its time; with a negative time it stays.</summary>
    public async Task InstantiateAutoDestructiveObject(float timerDuration, Template<Node> template, Node place)
    {
        var element = template.Instantiate(place);
        if (timerDuration >= 0)
        {
            await Delay(timerDuration);
            await element.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack);
            element.Destroy();
        }
    }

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

    private async Task ShowFor((float From, float Until) seconds, Template<Node> template, Node place)
    {
        await Delay(seconds.From);
        await InstantiateAutoDestructiveObject(seconds.Until - seconds.From, template, place);
    }
}
