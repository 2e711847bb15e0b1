using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Solvane.Ui;

namespace Kestrune.Quillory.Play;

/// <summary>
/// Offers to end a stuck level. It watches the field itself, so it goes in whatever it was that made play possible.
/// </summary>
public sealed class EndGamePanel(Action<LevelResultData> endLevel) : View, IUpdatable
{
    private const float SecondsBeforeShowing = 0.5f;

    private SlideOutRectangle slider = null!;
    private Button endGameButton = null!;
    private Tween? pendingShow;

    /// <summary>The result at the moment the level got stuck; none while it is not.</summary>
    private LevelResultData? result;

    [Inject] public LevelViewProvider LevelView { get; init; } = null!;
    [Inject] public IPlayerInputProvider PlayerInput { get; init; } = null!;
    [Inject] public LevelFailing LevelFailing { get; init; } = null!;
    [Inject] public ShowEndLevelWindow ShowEndLevelWindow { get; init; } = null!;

    /// <summary>The panel is out, or on its way out.</summary>
    public bool IsOut => slider.IsCurrentlyOut;

    private bool IsCalledFor => LevelView.Value.IsStuck && !PlayerInput.IsJokerArmed;

    public void Update()
    {
        if (IsCalledFor && result is null)
        {
            Offer();
        }
        else if (!IsCalledFor && result is not null)
        {
            result = null;
            SlideIn();
        }
    }

    /// <summary>The panel lies above the screen until it slides down to its place.</summary>
    internal static EndGamePanel Build(Action<LevelResultData> endLevel)
    {
        const float height = 250, travel = 520;
        var panel = new EndGamePanel(endLevel);
        var body = ListRow(
            Column(
                Caption("noPairsLeft", TextStyles.Heading with { Color = Palette.Wax }).Wide(640),
                Caption("noPairsHint", TextStyles.Note).Wide(640)).Growing(),
            DangerButton("endLevel", panel.EndLevel).Wide(440).Named("EndGameButton").As(out panel.endGameButton));
        panel.endGameButton.Interactable = false;
        panel.slider = new SlideOutRectangle(SlidingDirection.Downside) { NormalizedSlidingPart = travel / height };
        return panel.Wide(GameWindow.PlateWidth + 20)
            .With(body.Having(panel.slider).High(height).At(0, travel).Blocking());
    }

    protected override void OnStart() => Listen(LevelFailing, _ => Offer());

    private void Offer()
    {
        if (!IsCalledFor)
        {
            return;
        }

        result = LevelView.Value.CurrentLevelResult;
        if (!IsOut && pendingShow is not { IsAlive: true })
        {
            pendingShow = Tween.DelayedCall(this, SecondsBeforeShowing, SlideOut).Unscaled();
        }

        ShowEndLevelWindow.Dispatch();
    }

    private void SlideOut() => slider.SetSliderState(true, () => endGameButton.Interactable = true);

    private void SlideIn()
    {
        pendingShow?.Kill();
        endGameButton.Interactable = false;
        slider.SetSliderState(false);
    }

    private void EndLevel()
    {
        SlideIn();
        endLevel(result!);
    }
}
