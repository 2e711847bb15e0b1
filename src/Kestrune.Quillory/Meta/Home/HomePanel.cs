namespace Kestrune.Quillory.Meta;

/// <summary>The home screen's panels, left to right. Their nodes are named as in "ShopPanel" and "ShopTab".</summary>
public enum HomePanel
{
    Shop,
    Missions,
    Main,
    CheckIn,
    Achievements,
}
