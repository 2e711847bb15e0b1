using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Monetization;
using Solvane.Ui;

namespace Kestrune.Quillory.Play;

/// <summary>The place that asked for more coins than the player has.</summary>
public sealed record OutOfCoinsWindowOptions : IWindowOptions
{
    public string OpenPlaceForAnalytics { get; init; } = "";
}

/// <summary>Leads a player who cannot pay to the shop; declining gives a special offer its chance.</summary>
public sealed partial class OutOfCoinsWindow : Window<OutOfCoinsWindowOptions>
{
    [Inject] public OpenShop OpenShopSignal { get; init; } = null!;
    [Inject] public ShowOfferOnOutOfCoins ShowOfferOnOutOfCoins { get; init; } = null!;

    public override bool IsPopup => true;

    public void OpenShop()
    {
        Close();
        OpenShopSignal.Dispatch(false, Options.OpenPlaceForAnalytics);
    }

    public void CloseWindow()
    {
        Close();
        ShowOfferOnOutOfCoins.Dispatch();
    }

    protected override void Prepare()
    {
    }
}
