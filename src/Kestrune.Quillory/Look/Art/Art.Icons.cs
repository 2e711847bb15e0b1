/*
 * Adds the icons to the shared Art class and maps currencies to them. CurrencyIcons pairs the type
 * name of each currency with one of the fields, so a balance and a booster button can show the
 * same picture. Giving a field another path therefore changes the wallet icon along with every
 * other use.
 */
using Solvane.Economy;

namespace Kestrune.Quillory.Look;

// The icons are square, and outlined so that they read on parchment, plates and buttons alike.
public static partial class Art
{
    public static readonly Sprite AddCards = new("Icons/add-cards");
    public static readonly Sprite Arrow = new("Icons/arrow");
    public static readonly Sprite Calendar = new("Icons/calendar");
    public static readonly Sprite Clock = new("Icons/clock");
    /// <summary>
    /// Besides standing for Coins in CurrencyIcons, this is the default picture of an AmountEffect
    /// that was given no icon.
    /// </summary>
    public static readonly Sprite Coin = new("Icons/coin");
    public static readonly Sprite Cross = new("Icons/cross");
    public static readonly Sprite EmptyStar = new("Icons/star-empty");
    public static readonly Sprite Gear = new("Icons/gear");
    public static readonly Sprite GoalCards = new("Icons/goal-cards");
    public static readonly Sprite Home = new("Icons/home");
    /// <summary>
    /// Shared by the booster and its free uses: CurrencyIcons lists it under FreeJoker.
    /// </summary>
    public static readonly Sprite Joker = new("Icons/joker");
    public static readonly Sprite Missions = new("Icons/missions");
    public static readonly Sprite MusicOff = new("Icons/music-off");
    public static readonly Sprite MusicOn = new("Icons/music-on");
    public static readonly Sprite Padlock = new("Icons/padlock");
    public static readonly Sprite Play = new("Icons/play");
    public static readonly Sprite Plus = new("Icons/plus");
    /// <summary>
    /// RewardTemplates puts this on the plate that serves as the hidden goal of flying rewards.
    /// </summary>
    public static readonly Sprite Quill = new("Icons/quill");
    public static readonly Sprite Restart = new("Icons/restart");
    public static readonly Sprite RollRest = new("Icons/roll-rest");
    public static readonly Sprite Shop = new("Icons/shop");
    public static readonly Sprite Shuffle = new("Icons/shuffle");
    public static readonly Sprite SoundOff = new("Icons/sound-off");
    public static readonly Sprite SoundOn = new("Icons/sound-on");
    /// <summary>
    /// Used twice for star rewards in RewardTemplates, as the flying icon and as the particles of
    /// its explosion.
    /// </summary>
    public static readonly Sprite Star = new("Icons/star");
    public static readonly Sprite Tick = new("Icons/tick");
    /// <summary>
    /// Stands for FreeLevel in CurrencyIcons, the one free currency there whose icon does not carry
    /// its name.
    /// </summary>
    public static readonly Sprite Ticket = new("Icons/ticket");
    public static readonly Sprite Trophy = new("Icons/trophy");
    public static readonly Sprite Undo = new("Icons/undo");
    public static readonly Sprite Video = new("Icons/video");
    public static readonly Sprite Wind = new("Icons/wind");

    /// <summary>The icon of a booster's free uses is also that of its button.</summary>
    [Asset("UI/Icons/WalletIcons")]
    internal static WalletIcons CurrencyIcons() => new(
    [
        new(nameof(Coins), Coin),
        new(nameof(FreeAddCards), AddCards),
        new(nameof(FreeJoker), Joker),
        new(nameof(FreeLevel), Ticket),
        new(nameof(FreeRollRest), RollRest),
        new(nameof(FreeShuffle), Shuffle),
        new(nameof(FreeUndo), Undo),
        new(nameof(FreeWind), Wind),
    ]);
}
