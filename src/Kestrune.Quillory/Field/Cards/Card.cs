/*
 * Settles by nominal alone whether two cards pair, then lets GetMatchingScore grade the pair by
 * suit and colour. The face is fixed at construction, while the two settable flags belong to the
 * single instance, so a shared card has to be copied before it is marked.
 */
using Solvane.Economy;

namespace Kestrune.Quillory.Field;

/// <summary>An ordinary playing card. It pairs with any card of its nominal.</summary>
public sealed class Card(CardNominal nominal, CardSuit suit, Sprite sprite) : ICard
{
    public const int SameSuitMatchScore = 50;
    public const int SameColorMatchScore = 30;
    public const int DefaultMatchScore = 10;

    public CardNominal Nominal => nominal;

    public CardSuit Suit => suit;

    public CardType Type => CardType.Default;

    public Sprite FaceSprite => sprite;

    public Sprite? BackSprite => null;

    public bool Laminated { get; set; }

    public bool IsGoalCard { get; set; }

    public bool MatchCard(ICard? other) => other is Card card && card.Nominal == nominal;

    /// <summary>
    /// The grades run from the narrowest to the widest, because an exact pair is also a colour
    /// pair. Against the Ace of Hearts, another Ace of Hearts gives 50, the Ace of Diamonds 30 and
    /// the Ace of Spades 10.
    /// </summary>
    public int GetMatchingScore(ICard? other) =>
        !MatchCard(other) ? 0
        : IsExactPair(other) ? SameSuitMatchScore
        : IsColorPair(other) ? SameColorMatchScore
        : DefaultMatchScore;

    public bool IsExactPair(ICard? other) =>
        other is JokerCard || (other is Card card && MatchCard(card) && card.Suit == suit);

    public bool IsColorPair(ICard? other) => other is Card card && MatchCard(card) && card.Suit.IsRed() == suit.IsRed();

    public CardFaceView GetNewCardFace(CardFacesFactory factory) => factory.GetNewCardFace(this);

    public Money GetMatchingCoinsType(ICard? other) => 1.Of<Coins>();

    public ICard Copy() => new Card(nominal, suit, sprite);

    public byte Encode() => ByteCard.Of(nominal, suit);

    public override string ToString() => $"{nominal} of {suit}";
}
