/*
 * Shoots the playing field on its own, with tables dealt directly instead of a level. The small
 * table shows a rope being cut, and the large one fills a grid of 6 by 5.
 */
using Kestrune.Quillory.Field;

namespace Quillory.Playtest.Gallery;

internal static class FieldGallery
{
    [Gallery]
    internal static void SmallField(Studio studio)
    {
        using var game = Game.Start(studio.Setup);
        // Nine strings fill the 3 by 3 grid from index 0, and the empty one leaves a gap at 7.
        var table = new Table(game, 3, 3)
            .Deal("Kh 3s 2s", "Td 2s", "Qc 6s 5s 4s 3s 2s", "7h", "Js* 3s 2s", "As 2s", "lock 3s 2s", "", "key 2s");
        table.Tie(0, 2, 1);
        table[3].Select();
        studio.Shoot(game.Settle(), "field-small");

        // The rope runs from 0 to 2 over 1, so this takes the card at one end, and the next step
        // the card at the other.
        table[0].Pop(openPeekCard: true).Node.Destroy();
        studio.Shoot(game.Wait(0.12f), "field-rope-cut");

        table[2].Pop(openPeekCard: true).Node.Destroy();
        studio.Shoot(game.Wait(0.4f), "field-rope-broken");
    }

    [Gallery]
    internal static void LargestField(Studio studio)
    {
        using var game = Game.Start(studio.Setup);
        var tops = "Ah 2s 3d 4c 5h 6s 7d 8c* 9h Ts Jd Qs Kh Jc Qh* Ks Td Ac lock key 6h devil 9s* 8d "
            + "undo wind joker add 3c 4d";
        // Gives each of the 30 stacks 0 to 6 cards under its top: id 1 gets 5, id 2 gets 10 % 7 =
        // 3.
        var table = new Table(game, 6, 5)
            .Deal(tops.Split().Select((top, id) => top + string.Concat(Enumerable.Repeat(" 2s", id * 5 % 7))));
        table[28].Push(game.Get<ICardsConfigProvider>().ShuffleBooster.Copy());
        table[29].Push(game.Get<ICardsConfigProvider>().JokerCard.Copy());
        table.Tie(0, 3, 1, 2);
        table.Tie(5, 23, 11, 17);
        table.Tie(15, 12, 13, 14);
        table[15].Pop(openPeekCard: true).Node.Destroy();
        studio.Shoot(game.Settle().Wait(1), "field-largest");
    }
}
