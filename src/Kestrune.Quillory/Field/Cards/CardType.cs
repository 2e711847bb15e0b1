namespace Kestrune.Quillory.Field;

[Flags]
public enum CardType
{
    Default = 1,
    Key = 2,
    Lock = 4,
    Booster = 8,
    Devil = 16,
}

/// <summary>What each kind of card may do to the obstacles of the field.</summary>
public static class CardTypePermissions
{
    public const CardType CutsRopeOnPopMask = CardType.Default | CardType.Key | CardType.Lock | CardType.Booster;

    public static bool CutsRopeOnPop(CardType type) => (type & CutsRopeOnPopMask) != 0;
}
