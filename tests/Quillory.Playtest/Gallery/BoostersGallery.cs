/*
 * Shoots the boosters locked, being aimed and at work, along with the obstacles they act on.
 * Entries are found by their mark, not called by name, and each starts its own game from the
 * studio's setup and disposes it on return. Within an entry the pictures share one running game,
 * so each shows what the earlier steps left behind, and moving a step changes the pictures after
 * it.
 */
using Kestrune.Quillory.Boosters;
using Solvane.Economy;

namespace Quillory.Playtest.Gallery;

internal static class BoostersGallery
{
    /// <summary>
    /// Stacks are counted from 0 and list their top card first, so 3 is the devil, 4 the iced king
    /// and 8 the undo card. The taps and matches below use these numbers, so a stack added in the
    /// middle shifts them, the rope and the ice.
    /// </summary>
    private static readonly Preset Obstacles = new(
        "7h 2s | 7d 3s | 9c 4s | devil 5s | Ks 6s | 9h 8s | lock 2d | Qd key | undo 3d | 4d 5d | Qh 6d | Jc 8d",
        Deck: "Ac")
    {
        Ropes = [new() { RopeStart = 9, RopeEnd = 11, Locked = [10] }],
        Ice = [new() { LockedStack = 4, NearStacks = [1, 2] }],
    };

    [Gallery]
    internal static void LockedBoosters(Studio studio)
    {
        using var game = Game.AtLevel(Layouts.TwoSevens, number: 7, setup: studio.Setup);
        studio.Shoot(game, "boosters-locked");
    }

    [Gallery]
    internal static void BoostersInUse(Studio studio)
    {
        using var game = Game.WithBoosters(Obstacles, 2500, studio.Setup);
        game.Get<IWallet>().Add(2.Of<FreeWind>(), "Gallery");
        studio.Shoot(game.Tap(game.Stack(8)).Settle().Press(BoosterType.Wind).Wait(1), "boosters-wind-aiming");
        studio.Shoot(game.Press(BoosterType.Joker).Wait(1), "boosters-joker-aiming");
        // Stacks 0 and 1 both show a seven, and 1 is listed as near the ice on 4, so this one
        // match hits the ice. The wait is short to catch the motion, where Settle would let it
        // end.
        studio.Shoot(game.Press(BoosterType.Joker).Match(0, 1).Wait(0.4f), "ice-hit-and-devil-jump");
        // The deck holds a single card, the ace, so one draw empties it.
        studio.Shoot(game.Settle().Match(2, 5).Settle().Draw().Settle(), "boosters-empty-deck");
    }

    [Gallery]
    internal static void Continuing(Studio studio)
    {
        using var game = Game.WithBoosters(Layouts.DeadEnd, 2500, studio.Setup);
        studio.Shoot(game.Draw().Settle().Press("EndGameButton").Settle().Give<FreeAddCards>(1), "continue-free");
    }

    [Gallery]
    internal static void CashBack(Studio studio)
    {
        using var game = Game.WithBoosters(Layouts.TwoSevens, 2500, studio.Setup);
        // The draw comes first to give Undo a move to take back.
        game.Draw().Settle().Press(BoosterType.Undo).Settle();
        studio.Shoot(game.PlayToEnd().Win().Wait(1), "level-complete-cash-back");
    }

    /// <summary>Four stacks are left after the match, so the devil ends, while the joker comes in.</summary>
    [Gallery]
    internal static void DevilEndAndJokerEntrance(Studio studio)
    {
        var layout = new Preset("devil 2c | 7h | 7d 4c | 5c | 6c", Deck: "9h");
        using var game = Game.WithBoosters(layout, 2500, studio.Setup);
        // Stack 1 is the lone 7h and goes empty, while stack 2 still has its 4c, which leaves
        // stacks 0, 2, 3 and 4.
        studio.Shoot(game.Settle().Match(1, 2).Frames(12), "devil-end");
        studio.Shoot(game.Settle().Press(BoosterType.Joker).Frames(10), "joker-entrance");
    }

    [Gallery]
    internal static void WindAtWork(Studio studio)
    {
        using var game = Game.WithBoosters(Obstacles, 2500, studio.Setup);
        studio.Shoot(game.Press(BoosterType.Wind).Tap(game.Stack(3)).Wait(0.7f), "wind-on-devil");
        // Settling first lets the wind on the devil finish before the next one is aimed at the
        // ice.
        studio.Shoot(game.Settle().Press(BoosterType.Wind).Tap(game.Stack(4)).Wait(0.7f), "wind-on-ice");
    }
}
