/*
 * Follows the deck and the open cards and slides the button out or back to match. Build sets the
 * panel 900 units to the left, and OnStart begins to listen once the button's model has started.
 * Each change then runs FollowDeck, which drops a planned show and either plans a new one or calls
 * Slide to hide the panel.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Solvane.Ui;

namespace Kestrune.Quillory.Boosters;

/// <summary>Slides the roll-back button in from the side when the deck has run out over open cards.</summary>
public sealed class RollRestView : View
{
    private const float SecondsBeforeShowing = 0.5f;
    private const float SlideSeconds = 0.5f;

    private SlideOutRectangle rollRestSlider = null!;
    private Tween? pendingShow;

    [Inject] public LevelViewProvider LevelView { get; init; } = null!;
    [Inject] public LevelCompleting LevelCompleting { get; init; } = null!;

    public BoosterViewModel RollRestVM { get; } = new(BoosterType.RollRest);

    /// <summary>The panel is out, or on its way out.</summary>
    public bool IsOut => rollRestSlider.IsCurrentlyOut;

    private CardStackView Deck => LevelView.Value.RestStack;

    private CardStackView Open => LevelView.Value.RestFillStack;

    /// <summary>The view is the button's place; the button waits beyond the widest screen.</summary>
    internal static RollRestView Build()
    {
        // The slider takes its distance as a share of the panel's width: 900 over a width of 208
        // is about 4.33, which brings the panel from -900 to 0.
        const float travel = 900;
        var view = new RollRestView().Named("InactiveCardsContainer_Horizontal").Sized(LevelMainView.DeckRowStep);
        var panel = BoosterButton.Build(view.RollRestVM, Art.RollRest);
        panel.Interactable = false;
        view.rollRestSlider = new SlideOutRectangle(SlidingDirection.Right)
        {
            NormalizedSlidingPart = travel / panel.Size.X,
        };
        return view.Having(view.RollRestVM).With(panel.Having(view.rollRestSlider).At(-travel, 0));
    }

    /// <summary>
    /// CanBeUsedThisLevel is filled in when the model starts, so it is read only after that. It is
    /// read once: a booster still locked then gets no listeners and its panel stays hidden.
    /// </summary>
    protected override void OnStart() => RollRestVM.WhenStarted(() =>
    {
        if (RollRestVM.CanBeUsedThisLevel)
        {
            Listen(Deck.OnCardsChanged, FollowDeck);
            Listen(Open.OnCardsChanged, FollowDeck);
            Listen(LevelCompleting, _ => FollowDeck());
        }
    });

    private void FollowDeck()
    {
        // Without this, a show planned before the deck was refilled would still slide the panel
        // out.
        pendingShow?.Kill();
        if (Deck.IsEmpty && !Open.IsEmpty && LevelView.Value.IsRunning)
        {
            pendingShow = Tween.DelayedCall(this, SecondsBeforeShowing, () => Slide(isOut: true)).Unscaled();
        }
        else
        {
            Slide(isOut: false);
        }
    }

    private void Slide(bool isOut)
    {
        if (isOut != IsOut)
        {
            // Input changes as the slide begins, so a panel on its way back takes no more presses.
            rollRestSlider.Node.Interactable = isOut;
            rollRestSlider.SetSliderState(isOut, SlideSeconds);
        }
    }
}
