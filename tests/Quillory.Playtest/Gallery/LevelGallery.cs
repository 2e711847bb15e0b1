using Kestrune.Quillory.Play;

namespace Quillory.Playtest.Gallery;

internal static class LevelGallery
{
    [Gallery]
    internal static void FirstLevel(Studio studio)
    {
        using var game = Game.Start(studio.Setup).WaitForLevel();
        studio.Shoot(game, "level-first");
    }

    [Gallery]
    internal static void InPlay(Studio studio)
    {
        using var game = Game.AtLevel(Game.OrdinaryLevel, setup: studio.Setup);
        for (var move = 0; move < 5; move++)
        {
            game.PlayMove();
        }

        game.Settle().Draw().PlayMove();
        studio.Shoot(game.Wait(0.55f), "level-in-play");
        game.Settle().Press("SettingsButton").Wait(0.2f).Get<IVisualRewards>().WindBoosterFXShow(Vector2.Zero);
        studio.Shoot(game.Wait(0.65f), "level-settings-and-wind");
    }

    [Gallery]
    internal static void Stuck(Studio studio)
    {
        using var game = Game.AtLevel(Layouts.DeadEnd, number: 23, setup: studio.Setup);
        studio.Shoot(game.Draw().Settle(), "level-stuck");
    }
}
