/*
 * Moves a card in three ways on the shared animation layer: a leap whose stack is updated first, a
 * hover and a dash.
 */
namespace Kestrune.Quillory.Field;

// How the devil gets about, and how a card hits ice.
public sealed partial class CardAnimationProvider
{
    private const float HoverSeconds = 0.2f;

    private static readonly Vector2 HoverOffset = new(-70, 190);

    public void JumpOnto(CardView card, CardStackView stack)
    {
        // Read before the push, which may move the card.
        var from = card.Node.Position;
        stack.Push(card);
        // The push decides parent and resting place; both are kept because Lift takes the card
        // away again, and the landing restores them.
        var (pile, place, to) = (card.Node.Parent!, card.Node.LocalPosition, card.Node.Position);
        var layer = Lift(card);
        var scale = card.Node.Scale;
        card.Node.Position = from;
        Tween.Float(card, 0, 1, layer.MoveAnimationDuration, time =>
        {
            card.Node.Position = Vector2.Lerp(from, to, time);
            card.Node.Scale = scale * layer.SwellAt(time);
        }).OnComplete(() => card.AddTo(pile).Scaled(1).Node.LocalPosition = place);
    }

    public void HoverOver(CardView card, CardStackView stack)
    {
        Lift(card);
        card.MoveTo(stack.Node.ToWorld(HoverOffset), HoverSeconds);
    }

    public Tween Strike(CardView card, CardStackView stack, float duration)
    {
        // Reparents without Lift, so tweens still running on the card are not completed first.
        card.Node.SetParent(CardAnimationParent, Keep.World);
        return card.MoveTo(stack.TargetAnimationPosition, duration).Eased(Ease.InQuad);
    }
}
