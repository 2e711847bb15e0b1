using Solvane.Ui;

namespace Kestrune.Quillory.Play;

/// <summary>The shop as a pop-up, over whatever asked for coins.</summary>
public sealed partial class CoinsPurchaseWindow : Window
{
    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    public override bool IsPopup => true;

    protected override void BeforeClosing() => Sounds.PlayButtonClickSound();
}
