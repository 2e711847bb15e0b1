/*
 * Shoots the level screen at its first start, in the middle of play, at its fullest and with no
 * moves left. The entries drive a real level through its moves, and differ in whether they wait
 * for it to settle or catch it in motion.
 */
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
        // Five moves bring the level well under way. The sixth, after a draw, is the one seen in
        // motion.
        for (var move = 0; move < 5; move++)
        {
            game.PlayMove();
        }

        game.Settle().Draw().PlayMove();
        studio.Shoot(game.Wait(0.55f), "level-in-play");
        // The wind effect is started directly and not through the booster, so it plays over the
        // settings without a target being chosen.
        game.Settle().Press("SettingsButton").Wait(0.2f).Get<IVisualRewards>().WindBoosterFXShow(Vector2.Zero);
        studio.Shoot(game.Wait(0.65f), "level-settings-and-wind");
    }

    /// <summary>The largest area in a level, between the display and the deck and boosters.</summary>
    [Gallery]
    internal static void Largest(Studio studio)
    {
        var tops = "Ah 2s 3d 4c 5h 6s 7d 8c* 9h Ts Jd Qs Kh Jc Qh* Ks Td Ac lock key 6h 9s* 8d 3c 4d 5s 6d 7c 8h 9d";
        // Adds id % 4 cards under each top: id 0 stays a lone "Ah", id 3 becomes "4c 3h 5c 7s".
        // The 30 tops in 6 columns make 5 rows.
        var cells = tops.Split().Select((top, id) => string.Join(' ', [top, .. "3h 5c 7s".Split()[..(id % 4)]]));
        var largest = new Preset(string.Join(" | ", cells), Deck: "Kd Qd Jd")
        {
            Columns = 6,
            Ropes = [new() { RopeStart = 6, RopeEnd = 9, Locked = [7, 8] }],
        };
        using var game = Game.AtLevel(largest, setup: studio.Setup);
        studio.Shoot(game.Settle().Wait(1), "level-largest");
    }

    [Gallery]
    internal static void Stuck(Studio studio)
    {
        using var game = Game.AtLevel(Layouts.DeadEnd, number: 23, setup: studio.Setup);
        studio.Shoot(game.Draw().Settle(), "level-stuck");
    }
}
