namespace Kestrune.Quillory.Field;

public partial class CardStackView
{
    private const float TrayStep = 5;
    private const int TraySteps = 8;
    private const float HoverScale = 1.025f;

    /// <summary>The room that a stack takes at its deepest.</summary>
    public static Vector2 Size { get; } = CardView.Size + new Vector2(0, CardPile.FieldStep * CardPile.FieldSteps);

    /// <summary>A stack of the field.</summary>
    public static Template<CardStackView> FieldTemplate { get; } = new(() => Assemble(new CardStackView()));

    /// <summary>A stack that stays back up and counts its cards.</summary>
    public static CardStackView Deck(Action onTap)
    {
        var deck = new CardStackView { DefaultTopCardSide = false, Views = new CardPile(TrayStep, TraySteps) };
        return Assemble(deck, onTap).Named("Deck").With(StackCardsIndicator.For(deck).At(-128, -196));
    }

    /// <summary>The stack that drawn cards land on.</summary>
    public static CardStackView OpenStack() =>
        Assemble(new CardStackView { Views = new CardPile(TrayStep, TraySteps) }).Named("OpenStack");

    private protected static T Assemble<T>(T stack, Action? onTap = null)
        where T : CardStackView
    {
        var button = new Button(onTap ?? stack.OnTap);
        stack.Views.Bind(button, b => b.State == ButtonState.Hovered ? HoverScale : 1, (pile, by) => pile.Scaled(by));
        return stack.Sized(Size).Having(button).With(stack.Views.Slot(), stack.Views);
    }
}
