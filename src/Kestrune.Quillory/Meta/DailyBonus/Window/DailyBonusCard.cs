/*
 * Holds the state of one card on the table and turns a tap into OnSelected. InitWith gives it a
 * bonus and a side, Enable opens it to taps, and the first tap or Disable ends them. The template
 * binds what is visible to IsClosed, so a flip only has to change that.
 */
using CommunityToolkit.Mvvm.ComponentModel;

namespace Kestrune.Quillory.Meta;

/// <summary>A card of the daily bonus. It takes no taps until it is enabled.</summary>
public sealed partial class DailyBonusCard : View
{
    private const float FlipDuration = 0.5f;
    private const float FlipTilt = 15;

    private Button chooseCardButton = null!;

    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    public Signal OnSelected { get; } = new();

    [ObservableProperty]
    public partial DailyBonusSetup? BonusSetup { get; private set; }

    [ObservableProperty]
    public partial bool IsClosed { get; private set; } = true;

    public void InitWith(DailyBonusSetup setup, bool closed) => (BonusSetup, IsClosed) = (setup, closed);

    public void Enable() => chooseCardButton.Node.CatchesPointer = true;

    /// <summary>Ends the card's taps. One that stays closed steps back a little.</summary>
    public void Disable(bool keepClosed)
    {
        chooseCardButton.Node.CatchesPointer = false;
        if (keepClosed)
        {
            this.ScaleTo(Node.Scale.X - 0.05f, 0.4f);
        }
    }

    public void FlipCard()
    {
        Sounds.PlayFlipCardSound();
        // The side changes at 90 degrees, when the card is edge-on and the swap can't be seen.
        // Each half takes 0.25 s.
        this.RotateTo(new Vector3(0, -90, FlipTilt), FlipDuration / 2).OnComplete(() =>
        {
            IsClosed = !IsClosed;
            Node.Angles = new Vector3(0, -90, -FlipTilt);
            this.RotateTo(Vector3.Zero, FlipDuration / 2);
        });
    }

    private void Choose()
    {
        // Taps end before the listeners run, so they find the card already disabled.
        Disable(keepClosed: false);
        OnSelected.Dispatch();
        Sounds.PlayBoosterReceivedSound();
    }
}
