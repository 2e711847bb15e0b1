using Kestrune.Quillory.Play;
using Solvane.Ui;

namespace Kestrune.Quillory.Flow;

/// <summary>Opens the coin shop, or first asks a player who ran out of coins whether to go there.</summary>
public sealed class OpenShopCommand : Command
{
    [Inject] public bool IsAssuranceNeeded { get; init; }
    [Inject] public string OpenPlaceForAnalytics { get; init; } = "";
    [Inject] public UiBuilder UiBuilder { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    public override void Execute()
    {
        Sounds.PlayPopUpSound();
        if (IsAssuranceNeeded)
        {
            UiBuilder.CreateWindowWithOptions<OutOfCoinsWindow>(
                new OutOfCoinsWindowOptions { OpenPlaceForAnalytics = OpenPlaceForAnalytics });
        }
        else
        {
            UiBuilder.CreateWindow<CoinsPurchaseWindow>();
        }
    }
}
