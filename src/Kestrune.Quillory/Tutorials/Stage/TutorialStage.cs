namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// What a step shows, and all that it has taken from the game. Every change is a loan, which ends when it is disposed
/// or when the stage is cleared, so a step that ends at any point of its script leaves nothing behind.
/// </summary>
public sealed partial class TutorialStage : Component
{
    // Above the game's windows, and below the clouds and the ads.
    private const int LockerOrder = 500;
    private const int LiftedOrder = 510;
    private const int OverlayOrder = 520;

    private readonly List<Loan> loans = [];
    private readonly List<Node> lifted = [];
    private InputLocker inputLocker = null!;
    private Node overlay = null!;
    private Node content = null!;
    private bool isCleared;

    public ClickingHand Hand { get; private set; } = null!;

    /// <summary>While false, the stage is neither seen nor hit, and what it lifted lies where it belongs.</summary>
    public bool IsInView
    {
        get;
        set
        {
            field = value && !isCleared;
            Node.Opacity = field ? 1 : 0;
            inputLocker.Node.IgnoresPointer = overlay.IgnoresPointer = !field;
            lifted.ForEach(PlaceLifted);
        }
    }

    /// <summary>Puts something above the locker and below the hand.</summary>
    public T Show<T>(T item)
        where T : ISceneObject => item.AddTo(content);

    /// <summary>Marks something that is to be noticed but not pressed, from the side of the screen's middle.</summary>
    public Image ShowArrowTo(Node target)
    {
        var bounds = target.WorldRect;
        var towards = new Vector2(0, Math.Sign(bounds.Center.Y));
        var arrow = Show(Icon(Art.Arrow, 150).Rotated(90 * towards.Y).Springing());
        arrow.Node.Position = bounds.Center - (towards * ((bounds.Size.Y / 2) + 120));
        arrow.MoveBy(towards * 36, 0.45f).Eased(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo);
        Mark(arrow.Node, target);
        return arrow;
    }

    /// <summary>Sets a state of the game: true now, and false when the loan ends.</summary>
    public IDisposable Hold(Action<bool> set)
    {
        var loan = new Loan(loans, set);
        if (!isCleared)
        {
            loans.Add(loan);
            set(true);
        }

        return loan;
    }

    /// <summary>Stops all input, unseen.</summary>
    public IDisposable Block() => Hold(isOn => inputLocker.Blockers += isOn ? 1 : -1);

    /// <summary>Stops all input and darkens the screen, except for what is lifted.</summary>
    public IDisposable Dim() => Hold(isOn => inputLocker.Dimmers += isOn ? 1 : -1);

    /// <summary>
    /// Draws a node above the locker, where it can be pressed. It keeps its parent, and so its place.
    /// </summary>
    public IDisposable Lift(ISceneObject item) => Hold(isOn =>
    {
        (isOn ? lifted.Add : (Action<Node>)(node => lifted.Remove(node)))(item.Node);
        PlaceLifted(item.Node);
    });

    /// <summary>Draws a node above the locker, only to be looked at.</summary>
    public IDisposable Spotlight(ISceneObject item) => Together(Lift(item), Deafen(item));

    /// <summary>Takes a node out of the pointer's reach without changing its look.</summary>
    public IDisposable Deafen(ISceneObject item) => Hold(isOn => item.Node.IgnoresPointer = isOn);

    public IDisposable Disable(Button button) => Hold(isOn => button.Interactable = !isOn);

    /// <summary>Ends every loan, the latest first, and takes no new one.</summary>
    public void Clear()
    {
        (isCleared, IsInView) = (true, false);
        while (loans is [.., var latest])
        {
            latest.Dispose();
        }
    }

    internal static TutorialStage Build()
    {
        var stage = new TutorialStage { Hand = ClickingHand.Build() };
        stage.Stretched().With(
            InputLocker.Build().Raised(LockerOrder).As(out stage.inputLocker),
            Layer(Layer().As(out stage.content), stage.Hand).Raised(OverlayOrder).As(out stage.overlay));
        stage.IsInView = false;
        return stage;
    }

    protected override void OnDestroy() => Clear();

    private IDisposable Together(IDisposable first, IDisposable second) => Hold(isOn =>
    {
        if (!isOn)
        {
            second.Dispose();
            first.Dispose();
        }
    });

    private void PlaceLifted(Node node) => node.SortingOrder = IsInView && lifted.Contains(node) ? LiftedOrder : 0;

    private sealed class Loan(List<Loan> open, Action<bool> set) : IDisposable
    {
        public void Dispose()
        {
            if (open.Remove(this))
            {
                set(false);
            }
        }
    }
}
