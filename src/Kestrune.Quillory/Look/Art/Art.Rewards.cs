/*
 * Adds the reward pictures to the shared Art class; the chest and the day leaf each have two
 * sprites, so showing another state means swapping the sprite.
 */
namespace Kestrune.Quillory.Look;

// What the home screen gives away.
public static partial class Art
{
    public static readonly Sprite BonusCardBack = new("Rewards/card-back");
    public static readonly Sprite Chest = new("Rewards/chest");
    public static readonly Sprite CoinStacks = new("Rewards/coin-stacks");
    public static readonly Sprite DayLeaf = new("Rewards/day-leaf");
    public static readonly Sprite LitDayLeaf = new("Rewards/day-leaf-lit");
    public static readonly Sprite OpenChest = new("Rewards/chest-open");
}
