namespace Kestrune.Quillory.Field;

public sealed partial class CardView
{
    private const string TemplatePath = "Ui/Card";
    private const float SelectedScale = 1.07f;

    private Tween? shake;
    private Tween? swell;

    /// <summary>Every card is laid out at this size, and scaled by whatever holds it.</summary>
    public static Vector2 Size { get; } = new(320, 440);

    /// <summary>The part of the card that shakes and swells, and so the parent of whatever sticks to it.</summary>
    public Node Body { get; private set; } = null!;

    /// <summary>A new view of a card, back up.</summary>
    public static CardView Create(ICard card, ISceneObject parent) =>
        Assets.RequireTemplate<CardView>(TemplatePath).Instantiate(parent).Configure(view => view.Init(card));

    [Template(TemplatePath)]
    internal static CardView Build(CardView view)
    {
        view.Body = Layer(
            new Image(CardArt.Glow).ShownWhen(view, v => v.Selected),
            new Image().Stretched().Bind(view, v => v.Back).ShownWhen(view, v => !v.Side),
            Layer(
                Layer().As(out view.cardFaceParent),
                new Image(CardArt.Film).ShownWhen(view, v => v.Laminated)).ShownWhen(view, v => v.Side));
        view.Listen(view.UnmatchableAnimationTrigger, view.ShakeHead);
        view.Listen(view.MissedMatchAnimationTrigger, view.Wiggle);
        return view.Sized(Size).With(view.Body).Bind(view, v => v.Selected, (v, isSelected) => v.Swell(isSelected));
    }

    private void Swell(bool isSelected)
    {
        var scale = isSelected ? SelectedScale : 1;
        swell?.Kill();
        swell = Body.Scale.X == scale ? null : Body.ScaleTo(scale, 0.14f).Eased(Ease.OutBack);
    }

    private void ShakeHead()
    {
        shake?.Complete();
        shake = Body.PunchPosition(new Vector2(26, 0), 0.36f);
    }

    private void Wiggle()
    {
        shake?.Complete();
        shake = Body.RotateBy(10, 0.8f).Eased(Ease.Punch(6, 1));
    }
}
