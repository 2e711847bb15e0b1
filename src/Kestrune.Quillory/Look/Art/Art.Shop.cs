/*
 * Adds the pictures of goods for sale to the shared Art class, all from the Shop folder.
 */
namespace Kestrune.Quillory.Look;

// What the shop and the special offers sell.
public static partial class Art
{
    public static readonly Sprite CoinChest = new("Shop/coin-chest");
    public static readonly Sprite CoinHeap = new("Shop/coin-heap");
    public static readonly Sprite CoinPurse = new("Shop/coin-purse");
    /// <summary>
    /// Not the same picture as CoinStacks, which comes from the Rewards folder; the names differ by
    /// one letter.
    /// </summary>
    public static readonly Sprite CoinStack = new("Shop/coin-stack");
    public static readonly Sprite Folios = new("Shop/folios");
    public static readonly Sprite Parcel = new("Shop/parcel");
    public static readonly Sprite Pouch = new("Shop/pouch");
    public static readonly Sprite Satchel = new("Shop/satchel");
}
