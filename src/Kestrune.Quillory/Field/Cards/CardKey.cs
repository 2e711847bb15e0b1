/*
 * Pairs by the other card's type alone, so nominal and suit play no part; CardLock mirrors the
 * rule.
 */
namespace Kestrune.Quillory.Field;

/// <summary>Opens any one lock.</summary>
public sealed class CardKey(Sprite sprite, Sprite? backSprite) : SpecialCard(sprite, backSprite)
{
    public override CardType Type => CardType.Key;

    public override bool MatchCard(ICard other) => other.Type == CardType.Lock;

    public override byte Encode() => ByteCard.Key;
}
