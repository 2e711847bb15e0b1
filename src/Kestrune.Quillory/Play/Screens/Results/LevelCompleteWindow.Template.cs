/*
 * Assembles the won level's result from the parts in LevelEndWindow. Both the collect button and
 * the close button go home through ReturnHome; only collecting asks for the next goal window.
 */
using Solvane.Localization;
using Solvane.Monetization;

namespace Kestrune.Quillory.Play;

public sealed partial class LevelCompleteWindow
{
    /// <summary>
    /// Ledger and OfferButton also fill totalWonIndicator and coinsOfferButton, so dropping either
    /// call leaves its field unset.
    /// </summary>
    [Template("UI/LevelCompleteWindow")]
    internal static LevelCompleteWindow Build(LevelCompleteWindow window) => window.PoppingUp(
        TopBar.Balance(),
        Dialog(
            Title().Bind(window, w => L10n.Localize("levelWon", w.Level.LevelNumber)),
            window.Stars(scale: 1.1f),
            window.Score(),
            window.Ledger(
                window.Entry("resultPairs", w => w.MatchCoinsCollected),
                window.Entry("resultCleared", w => w.LevelClearedCoinsCollected),
                Divider()),
            window.Entry("resultCashBack", w => w.BoostersBonusCollected)
                .ShownWhen(window, w => w.BoostersBonusCollected > 0),
            window.OfferButton(AdPlacement.CoinsLevelComplete),
            PrimaryButton("collect", window.StartNextLevel).Named("NextLevelButton").Sized(780, 220),
            CloseButton(() => window.ReturnHome(prepareForNextLevel: false))).At(0, -60));
}
