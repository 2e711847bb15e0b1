namespace Kestrune.Quillory.Field;

/// <summary>Shuts its stack until it is matched with a key.</summary>
public sealed class CardLock(Sprite sprite, Sprite? backSprite) : SpecialCard(sprite, backSprite)
{
    public override CardType Type => CardType.Lock;

    public override bool MatchCard(ICard other) => other.Type == CardType.Key;

    public override byte Encode() => ByteCard.Lock;
}
