/*
 * Shoots the debug panel as it opens, with its themes and at its end, and then rewards on their
 * way to the player.
 */
using Solvane.Economy;

namespace Quillory.Playtest.Gallery;

internal static class DebugGallery
{
    [Gallery]
    internal static void DebugPanel(Studio studio)
    {
        using var game = Game.AtLevel(Game.OrdinaryLevel, setup: studio.Setup.Debugging());
        studio.Shoot(game.OpenDebugPanel().Settle(), "debug-panel");
        studio.Shoot(game.PressDebug("Choose").Settle(), "debug-panel-themes");
        game.DebugControl("Slider");
        studio.Shoot(game.Settle(), "debug-panel-end");
    }

    [Gallery]
    internal static void Rewards(Studio studio)
    {
        using var game = Game.AtLevel(Game.OrdinaryLevel, setup: studio.Setup);
        Reward[] rewards =
            [new CurrencyReward(1500.Of<Coins>(), "Gift"), new CurrencyReward(5.Of<FreeJoker>(), "Gift")];
        // The rewards are granted first and the particles started by hand, only for the 1500
        // coins. The picture follows after 0.65 s, as settling would miss the flight.
        game.Get<IRewarder>().GiveRewards(rewards);
        game.Find<VisualRewarder>().ShowParticlesExplosion(rewards[0], new Vector2(0, -500));
        studio.Shoot(game.Wait(0.65f), "rewards-in-flight");
    }
}
