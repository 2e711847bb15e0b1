/*
 * Lays out one window for two cases, a lost level and a player who asks to leave: the bound texts
 * and the close button follow IsQuitting. The buttons decide nothing themselves. A click goes to a
 * method of the window, which checks what can be paid and ends the attempt where that is due.
 */
using Solvane.App;
using Solvane.Localization;
using Solvane.Monetization;

namespace Kestrune.Quillory.Play;

public sealed partial class LevelFailedWindow
{
    /// <summary>
    /// The close button goes straight to Close, so LevelFailed is not dispatched; it shows only
    /// while quitting, as a lost level has nothing to go back to without more cards.
    /// </summary>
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
            ContinueButton(window),
            Row(RestartButton(window), HomeButton(window)).Spaced(24),
            CloseButton(window.Close).ShownWhen(window, w => w.IsQuitting)).At(0, -60));

    /// <summary>
    /// FreeContinue hides the coin and replaces the price together, so a free booster never shows a
    /// cost.
    /// </summary>
    private static Button ContinueButton(LevelFailedWindow window) => WideButton(
            Art.GreenButton,
            window.ContinueAndUseBooster,
            Icon(Art.AddCards, 120),
            ButtonLabel("continueWithCards"),
            Gap(0),
            Icon(Art.Coin, 104).ShownWhen(window, w => !w.FreeContinue),
            ButtonLabel().Bind(window, w =>
                w.FreeContinue ? L10n.Localize("boosterFree") : w.ContinueBoosterPrice.Grouped()))
        .Named("ContinueButton").Sized(ContentWidth, 220);

    private static Button RestartButton(LevelFailedWindow window) => WideButton(
            Art.TealButton,
            window.Restart,
            ButtonLabel("retry"),
            Icon(Art.Coin, 104),
            ButtonLabel().Bind(window, w => w.RestartPrice.Grouped()))
        .Named("RestartButton").Sized(560, 170);

    /// <summary>
    /// After a loss this passes true, which asks home to open the goal window; a player who is
    /// quitting gets false.
    /// </summary>
    private static Button HomeButton(LevelFailedWindow window) => WideButton(
        Art.TealButton, () => window.ReturnHome(!window.IsQuitting), Icon(Art.Home, 96), ButtonLabel("goHome"))
        .Named("HomeButton").Sized(396, 170);
}
