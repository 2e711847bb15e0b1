using Solvane.Localization;
using Solvane.Monetization;

namespace Kestrune.Quillory.Play;

public sealed partial class LevelFailedWindow
{
    [Template("UI/LevelFailedWindow")]
    internal static LevelFailedWindow Build(LevelFailedWindow window) => window.PoppingUp(
        TopBar.Balance(),
        Dialog(
            Title(ribbon: Art.RedRibbon).Bind(window, w => L10n.Localize(w.IsQuitting ? "quitTitle" : "noPairsLeft")),
            window.Stars(scale: 0.8f),
            window.Score(),
            Paragraph().Bind(window, w => L10n.Localize(w.IsQuitting ? "quitHint" : "failedHint")),
            window.Ledger(),
            window.OfferButton(AdPlacement.CoinsLevelFail),
            PriceButton("retry", ButtonLabel().Bind(window, w => $"{w.RestartPrice}"), window.Restart)
                .Named("RestartButton").Sized(780, 220),
            HomeButton(window),
            CloseButton(window.Close).ShownWhen(window, w => w.IsQuitting)).At(0, -60));

    private static Button HomeButton(LevelFailedWindow window) => WideButton(
        Art.TealButton, () => window.ReturnHome(!window.IsQuitting), Icon(Art.Home, 96), ButtonLabel("goHome"))
        .Named("HomeButton").Sized(560, 170);
}
