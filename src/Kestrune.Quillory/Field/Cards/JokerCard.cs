namespace Kestrune.Quillory.Field;

/// <summary>The wild card that the Joker booster brings out. It is never part of a layout.</summary>
public sealed class JokerCard(Sprite sprite, Sprite? backSprite) : SpecialCard(sprite, backSprite)
{
    public override CardType Type => CardType.Key;

    public override bool MatchCard(ICard other) => other.Type == CardType.Default;

    public override byte Encode() => byte.MaxValue;
}
