using CommunityToolkit.Mvvm.ComponentModel;

namespace Kestrune.Quillory.Field;

/// <summary>One card on screen. It holds no rules, only what its template shows.</summary>
public sealed partial class CardView : View
{
    private const float EdgeOnAngle = -90;
    private const float TurnLean = 15;

    private Node cardFaceParent = null!;
    private TaskCompletionSource<bool>? pendingAnimation;
    private Tween? turn;
    private bool side;
    private bool hasFace;

    [Inject] public ICardsConfigProvider CardsConfigProvider { get; init; } = null!;

    [Inject] public CardFacesFactory CardFacesFactory { get; init; } = null!;

    [Inject] public QuillorySounds QuillorySounds { get; init; } = null!;

    public Signal UnmatchableAnimationTrigger { get; } = new();

    public Signal MissedMatchAnimationTrigger { get; } = new();

    [ObservableProperty]
    public partial ICard Card { get; private set; } = null!;

    [ObservableProperty]
    public partial Sprite? Front { get; private set; }

    [ObservableProperty]
    public partial Sprite? Back { get; private set; }

    [ObservableProperty]
    public partial bool Selected { get; set; }

    [ObservableProperty]
    public partial bool Laminated { get; set; }

    [ObservableProperty]
    public partial bool IsCardAnimationLocked { get; private set; }

    /// <summary>True is face up. Setting it calls off a turn under way and lays the card straight.</summary>
    public bool Side
    {
        get => side;
        set
        {
            turn?.Kill();
            Node.Angles = Vector3.Zero;
            ShowSide(value);
        }
    }

    /// <summary>
    /// Called once. The back follows when the view starts, which is before it is first drawn; the face when it is
    /// first shown, since most cards of a deal lie face down and many leave the field unturned.
    /// </summary>
    public void Init(ICard card)
    {
        (Selected, Front, Card, Laminated) = (false, card.FaceSprite, card, card.Laminated);
        WhenStarted(() =>
        {
            BuildFaceOnce(side);
            Back = card.BackSprite ?? CardsConfigProvider.DefaultBackSprite;
        });
    }

    /// <summary>Turns the card over in two halves; its side changes while it stands edge on.</summary>
    public Tween Turn(bool faceUp, float duration)
    {
        var lean = faceUp ? TurnLean : -TurnLean;
        turn?.Kill();
        return turn = new Sequence(this)
            .Append(this.RotateTo(new Vector3(0, EdgeOnAngle, lean), duration / 2))
            .AppendCallback(() =>
            {
                ShowSide(faceUp);
                Node.Angles = new Vector3(0, EdgeOnAngle, -lean);
            })
            .Append(this.RotateTo(Vector3.Zero, duration / 2));
    }

    /// <summary>Brings a turn under way to its end at once.</summary>
    public void FinishTurn() => turn?.Complete();

    public void UnmatchableAnimation() => UnmatchableAnimationTrigger.Dispatch();

    public void MissedMatchAnimation()
    {
        MissedMatchAnimationTrigger.Dispatch();
        QuillorySounds.PlayMissedVibro();
    }

    /// <summary>Makes a match of this card wait until another animation completes the given source.</summary>
    public void LockMatchAnimation(TaskCompletionSource<bool> completion)
    {
        IsCardAnimationLocked = true;
        pendingAnimation = completion;
    }

    public async Task WaitForCardAnimation()
    {
        if (pendingAnimation is not null)
        {
            await pendingAnimation.Task;
            IsCardAnimationLocked = false;
        }
    }

    private void ShowSide(bool faceUp)
    {
        BuildFaceOnce(faceUp && IsStarted);
        SetProperty(ref side, faceUp, nameof(Side));
    }

    private void BuildFaceOnce(bool isDue)
    {
        if (isDue && !hasFace)
        {
            hasFace = true;
            Card.GetNewCardFace(CardFacesFactory).AddTo(cardFaceParent);
        }
    }

    /// <summary>Leaves only the back or the film to be seen.</summary>
    public void DisableCardFace() => cardFaceParent.Active = false;
}
