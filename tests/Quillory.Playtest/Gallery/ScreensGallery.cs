/*
 * Follows the player through the screens around a level: home and goal before it, the shortage of
 * coins, and what comes after a win or a loss. Each entry is one walk through a single game, in
 * which a picture starts from the screen the one before it reached. The steps can't be reordered
 * without breaking the later presses.
 */
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Quillory.Playtest.Gallery;

internal static class ScreensGallery
{
    private const int HardLevel = 38;

    [Gallery]
    internal static void ScreensBeforeLevel(Studio studio)
    {
        using var game = Game.AtHome(level: 2, setup: studio.Setup);
        studio.Shoot(game, "home");
        studio.Shoot(game.OpenGoal(), "goal");
        // The ticket is given while the goal window is open, so the picture shows the window
        // taking it up.
        studio.Shoot(game.Give<FreeLevel>(1), "goal-ticket");
    }

    [Gallery]
    internal static void ScreensWithoutCoins(Studio studio)
    {
        using var game = Game.AtHome(HardLevel, coins: 120, studio.Setup.WithoutOffers());
        studio.Shoot(game.Press("SettingsButton").Wait(1), "home-hard-and-settings");
        studio.Shoot(game.OpenGoal(), "goal-hard-and-short");
        // Depends on the 120 coins above being too few to start, which is what leads to the window
        // for buying more.
        studio.Shoot(game.Press("StartButton").Settle(), "out-of-coins");
        studio.Shoot(game.Press("OpenShopButton").Settle(), "coins-purchase");
    }

    [Gallery]
    internal static void ScreensAfterWin(Studio studio)
    {
        using var game = Game.AtLevel(Layouts.TwoSevens, setup: studio.Setup);
        studio.Shoot(game.PlayToEnd().Wait(1.2f), "congratulations");
        studio.Shoot(game.Win().Wait(1), "level-complete");
        studio.Shoot(game.Press("WatchAdButton").WatchAd().Wait(0.6f), "level-complete-after-ad");
        studio.Shoot(game.Wait(1), "level-complete-receipt");
        studio.Shoot(game.Press("NextLevelButton").Wait(3), "home-flying-coins");
    }

    [Gallery]
    internal static void ScreensAfterLoss(Studio studio)
    {
        // After the pairs of sevens and kings the stacks show 2, 4, 5, 9, Q and 3, and the deck
        // holds a jack. No rank repeats, so the level can't be won.
        var layout = new Preset("7h 2d | 7h 4c | Ks 5d | Ks 9s | Qd | 3c", Deck: "Jc");
        using var game = Game.AtLevel(layout, setup: studio.Setup);
        studio.Shoot(game.Lose(), "level-failed");
        studio.Shoot(game.Press("RestartButton").Frames(2).WaitForLevel().AskToQuit(), "level-quit");
        game.Press("CloseButton").Settle().Open<EndLevelWindow>();
        // The timeout steps are called by hand, here and below, so the pictures need no ad that
        // really hangs.
        game.Find<AdRewardWaiterWindow>().OnTimeoutStart();
        studio.Shoot(game.Wait(0.5f), "no-matches-and-ad-waiting");
        game.Find<AdRewardWaiterWindow>().OnTimeout();
        studio.Shoot(game.Wait(2), "no-matches-and-ad-timeout");
    }
}
