/*
 * Redraws a counter badge whenever its stack reports a change in its cards; the badge starts
 * hidden, so it stays unseen until the first such notice.
 */
using System.Globalization;
using SkiaSharp;

namespace Kestrune.Quillory.Field;

/// <summary>A badge that counts the cards of a stack, from the stack's first change on.</summary>
public sealed class StackCardsIndicator(CardStackView targetStack, int minCardsToDisplay) : Component
{
    private static readonly TextStyle Figure = new(72, new SKColor(0xFFFFF3D0));

    private Image indicatorBody = null!;
    private Label cardsAmount = null!;

    public static StackCardsIndicator For(CardStackView stack, int minCardsToDisplay = 1)
    {
        var indicator = new StackCardsIndicator(stack, minCardsToDisplay);
        // The out arguments fill the two fields that UpdateIndicator writes to; the constructor
        // alone leaves them null.
        return indicator.With(
            new Image(CardArt.Counter).Hidden().As(out indicator.indicatorBody).With(
                new Label(Figure).Sized(96).At(0, 3).As(out indicator.cardsAmount)));
    }

    public void UpdateIndicator()
    {
        cardsAmount.Text = targetStack.Count.ToString(CultureInfo.InvariantCulture);
        // With the default minimum of 1, an empty stack hides the badge and a single card shows
        // it.
        indicatorBody.Node.Active = targetStack.Count >= minCardsToDisplay;
    }

    protected override void OnCreate() => Listen(targetStack.OnCardsChanged, UpdateIndicator);
}
