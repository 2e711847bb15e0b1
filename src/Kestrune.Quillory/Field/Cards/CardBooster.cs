using Solvane.Economy;

namespace Kestrune.Quillory.Field;

/// <summary>A card that is collected with one tap and yields one free use, of the currency T, of a booster.</summary>
public abstract class CardBooster<T>(Sprite sprite, Sprite? backSprite, byte code) : SpecialCard(sprite, backSprite)
    where T : CurrencyType<T>, new()
{
    public override CardType Type => CardType.Booster;

    public override Money GetMatchingCoinsType(ICard? other) => 1.Of<T>();

    public override byte Encode() => code;
}

public sealed class AddCardsCardBooster(Sprite sprite, Sprite? backSprite)
    : CardBooster<FreeAddCards>(sprite, backSprite, ByteCard.AddCards);

public sealed class UndoCardBooster(Sprite sprite, Sprite? backSprite)
    : CardBooster<FreeUndo>(sprite, backSprite, ByteCard.Undo);

/// <summary>Has no code of its own: stored layouts hold it as the Wind card, and it reads back as one.</summary>
public sealed class ShuffleCardBooster(Sprite sprite, Sprite? backSprite)
    : CardBooster<FreeShuffle>(sprite, backSprite, ByteCard.Wind);

public sealed class WindCardBooster(Sprite sprite, Sprite? backSprite)
    : CardBooster<FreeWind>(sprite, backSprite, ByteCard.Wind);

public sealed class JokerCardBooster(Sprite sprite, Sprite? backSprite)
    : CardBooster<FreeJoker>(sprite, backSprite, ByteCard.Joker);
