using Solvane.Economy;

namespace Kestrune.Quillory.Field;

/// <summary>A card whose whole face is one picture.</summary>
public interface ISingleSpriteCard
{
    Sprite FaceSprite { get; }

    Sprite? BackSprite { get; }
}

/// <summary>Any card but an ordinary one: it scores nothing, and matches nothing unless its kind says so.</summary>
public abstract class SpecialCard(Sprite sprite, Sprite? backSprite) : ICard, ISingleSpriteCard
{
    public abstract CardType Type { get; }

    public Sprite FaceSprite => sprite;

    public Sprite? BackSprite => backSprite;

    public bool Laminated { get; set; }

    public bool IsGoalCard { get; set; }

    public virtual bool MatchCard(ICard other) => false;

    public int GetMatchingScore(ICard other) => 0;

    public bool IsExactPair(ICard other) => false;

    public bool IsColorPair(ICard other) => false;

    public CardFaceView GetNewCardFace(CardFacesFactory factory) => factory.GetNewCardFace(this);

    public virtual Money GetMatchingCoinsType(ICard? other) => 0.Of<Coins>();

    public ICard Copy()
    {
        var copy = (SpecialCard)MemberwiseClone();
        copy.Laminated = false;
        copy.IsGoalCard = false;
        return copy;
    }

    public abstract byte Encode();

    public override string ToString() => GetType().Name;
}
