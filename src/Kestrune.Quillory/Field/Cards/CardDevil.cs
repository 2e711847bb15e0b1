namespace Kestrune.Quillory.Field;

/// <summary>Covers a stack, matches nothing and jumps to another stack after every move.</summary>
public sealed class CardDevil(Sprite sprite, Sprite? backSprite, string destroyEffect) : SpecialCard(sprite, backSprite)
{
    /// <summary>With no more stacks than these left to jump between, the devil is destroyed.</summary>
    public const int MostStacksThatEndIt = 4;

    /// <summary>The path of the effect template that plays when the card is destroyed.</summary>
    public string DestroyEffect => destroyEffect;

    public override CardType Type => CardType.Devil;

    public override byte Encode() => ByteCard.Devil;
}
