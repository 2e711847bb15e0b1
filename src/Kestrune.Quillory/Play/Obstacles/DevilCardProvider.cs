using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>
/// Makes the devil jump after every move until few stacks are left. It belongs to its new stack from the moment it
/// jumps and only its picture flies, so whatever comes during the flight finds it in a definite place.
/// </summary>
public sealed class DevilCardProvider : IDevilCardProvider
{
    private const float EffectSeconds = 1;

    private Seat? seat;

    [Inject] public LevelViewProvider LevelView { get; init; } = null!;
    [Inject] public IPlayerInputProvider PlayerInput { get; init; } = null!;
    [Inject] public ICardAnimation CardAnimation { get; init; } = null!;
    [Inject] public ICardsConfigProvider CardsConfig { get; init; } = null!;
    [Inject] public CardsMoved CardsMoved { get; init; } = null!;

    public bool Active => seat is not null;

    public int StackID => RequireSeat().Stack.Id;

    [PostConstruct]
    public void Subscribe() => CardsMoved.AddListener(_ => Jump());

    public void Init(CardStackView? stack) => seat = stack?.Peek() is { } devil ? new Seat(devil, stack) : null;

    public void SetHighlight(bool active) => seat?.Devil.Selected = active;

    public void ForceDestroy()
    {
        var (devil, stack) = RequireSeat();
        TakeOff(stack);
        Destroy(devil, IVisualRewards.GustSeconds);
    }

    public async Task MakeWayFor(CardsMoveAction action, Func<Task> undo)
    {
        if (seat is not var (devil, stack)
            || !action.ActionMoves.Exists(move => move.Source == stack || move.Target == stack))
        {
            await undo();
            return;
        }

        TakeOff(stack);
        CardAnimation.HoverOver(devil, stack);
        await undo();
        Land(devil, stack);
    }

    public void Jump()
    {
        if (seat is not var (devil, stack))
        {
            return;
        }

        TakeOff(stack);
        var occupied = LevelView.Value.StackViews.Where(other => !other.IsEmpty).ToList();
        if (occupied.Count > CardDevil.MostStacksThatEndIt)
        {
            occupied.Remove(stack);
            Land(devil, Chance.Game.Pick(occupied));
        }
        else
        {
            Destroy(devil, delay: 0);
        }
    }

    private Seat RequireSeat() => seat ?? throw new InvalidOperationException("The level has no devil card.");

    /// <summary>The devil is not on top when the move that it answers has just laid an open card on it.</summary>
    private void TakeOff(CardStackView stack)
    {
        ReleaseSelection(stack);
        if (!stack.TryPopByType(CardType.Devil, openPeekCard: true, out _))
        {
            stack.TryTakeOutByType(CardType.Devil, out _);
        }
    }

    private void Land(CardView devil, CardStackView stack)
    {
        ReleaseSelection(stack);
        seat = new Seat(devil, stack);
        CardAnimation.JumpOnto(devil, stack);
    }

    /// <summary>A match can be announced late, when the player has already picked the next card.</summary>
    private void ReleaseSelection(CardStackView stack)
    {
        if (stack.Peek() is { Selected: true })
        {
            PlayerInput.DeselectStack();
        }
    }

    private void Destroy(CardView devil, float delay)
    {
        seat = null;
        devil.Selected = false;
        Tween.DelayedCall(devil, delay, () =>
        {
            devil.DisableCardFace();
            Assets.RequireTemplate<DevilDestroyEffect>(CardsConfig.CardDevil.DestroyEffect).Instantiate(devil);
            Tween.DelayedCall(devil, EffectSeconds, devil.Node.Destroy);
        });
    }

    private sealed record Seat(CardView Devil, CardStackView Stack);
}
