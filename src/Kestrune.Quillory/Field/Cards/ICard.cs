using Solvane.Economy;

namespace Kestrune.Quillory.Field;

/// <summary>A card of a level, with the rules by which it pairs.</summary>
public interface ICard
{
    CardType Type { get; }

    Sprite FaceSprite { get; }

    /// <summary>None for a card that wears the catalog's default back.</summary>
    Sprite? BackSprite { get; }

    /// <summary>The card lies under a film, which takes a match of its own to remove.</summary>
    bool Laminated { get; set; }

    /// <summary>The card counts toward the level's goal.</summary>
    bool IsGoalCard { get; set; }

    /// <summary>Not symmetric: a joker takes any ordinary card, but no ordinary card takes a joker.</summary>
    bool MatchCard(ICard other);

    int GetMatchingScore(ICard other);

    /// <summary>The two cards are of one nominal and one suit.</summary>
    bool IsExactPair(ICard other);

    /// <summary>The two cards are of one nominal and one colour.</summary>
    bool IsColorPair(ICard other);

    CardFaceView GetNewCardFace(CardFacesFactory factory);

    /// <summary>What this card yields when it is matched or, for a booster card, collected.</summary>
    Money GetMatchingCoinsType(ICard? other);

    /// <summary>A new card of the same kind and face that is neither laminated nor a goal card.</summary>
    ICard Copy();

    /// <summary>The card's <see cref="ByteCard"/> code.</summary>
    byte Encode();
}
