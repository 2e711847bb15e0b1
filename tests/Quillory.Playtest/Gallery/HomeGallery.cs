/*
 * Shoots the home screen and its panels in the states that depend on the player's progress, the
 * clock and ads. The state is mostly set before the game starts, through the level, the saved data
 * or the setup, and the rest is reached by pressing buttons. Offers are switched off where they
 * are not wanted over the panel.
 */
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Play;

namespace Quillory.Playtest.Gallery;

internal static class HomeGallery
{
    private const int HardLevel = 38;

    [Gallery]
    public static void MainPanel(Studio studio)
    {
        using var game = Game.AtHome(HardLevel, setup: studio.Setup.WithoutOffers());
        studio.Shoot(game.Wait(2), "home-ready");
        // The chest and the free coins are both taken before the clock skips four minutes, so the
        // next picture shows the two of them waiting.
        game.Press("ChestButton").Press("FreeCoinsButton").WatchAd().Wait(2).Skip(TimeSpan.FromMinutes(4));
        studio.Shoot(game, "home-waiting");
        // Four frames after the press the panels are still gliding.
        studio.Shoot(game.Press("CheckInTab").Frames(4), "home-gliding");
    }

    [Gallery]
    public static void Newcomer(Studio studio)
    {
        using var game = Game.AtHome(level: 4, setup: studio.Setup);
        studio.Shoot(game.Wait(2), "home-newcomer");
        studio.Shoot(game.GoTo(HomePanel.CheckIn).Wait(1), "home-check-in-first");
        // Ad loads fail from here on, so the shop picture below must stay after this step.
        studio.Shoot(game.GoTo(HomePanel.Main).FailAdLoads().Wait(1), "home-without-ads");
        studio.Shoot(game.GoTo(HomePanel.Shop), "shop-without-ads");
    }

    /// <summary>The way home from the first level, before the chest and coins for an ad are offered.</summary>
    [Gallery]
    public static void FirstLevel(Studio studio)
    {
        using var game = Game.AtLevel(Layouts.DeadEnd, number: 1, setup: studio.Setup.WithoutOffers());
        game.Lose().Press("HomeButton").WaitFor<LevelGoalWindow>().Press("CloseButton");
        // The goal window has to be gone, or it would cover the home screen in the picture.
        studio.Shoot(game.WaitUntilGone<LevelGoalWindow>().Wait(2), "home-first-level");
    }

    [Gallery]
    public static void CheckIn(Studio studio)
    {
        // Thirty hours is more than a day, so the last reward falls on an earlier date at any
        // hour: 10:00 becomes 04:00 the day before. It counts from the setup's clock, not the
        // machine's, to match the time in the game.
        var yesterday = studio.Setup.UtcNow.AddHours(-30);
        var streak = new MonthlyBonusSaveData { CurrentDayIndex = 10, LastTimeCollectReward = yesterday };
        using var game = Game.AtHome(setup: studio.Setup.WithoutOffers().WithSaved(streak));
        studio.Shoot(game.GoTo(HomePanel.CheckIn).Wait(1), "home-check-in-ready");
        studio.Shoot(game.Press("CheckInButton").Wait(2), "home-check-in-waiting");
    }

    [Gallery]
    public static void DailyBonus(Studio studio)
    {
        // The bonus window opens by itself, so the entry waits for it and presses nothing until
        // the cards are spread.
        using var game = Game.AtHome(setup: studio.Setup.WithDailyBonus()).WaitFor<DailyBonusWindow>();
        studio.Shoot(game.Wait(2), "home-bonus-spread");
        studio.Shoot(game.Press("ChooseCardButton").Wait(1.8f), "home-bonus-turned");
        studio.Shoot(game.Wait(3), "home-bonus-won");
        studio.Shoot(game.Press("DoubleBonusButton").WatchAd().Wait(1), "home-bonus-doubled");
    }
}
