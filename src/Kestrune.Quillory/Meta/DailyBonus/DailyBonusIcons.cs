/*
 * Pairs kinds of bonus cards with the sprites of their faces; the setup provider asks FaceOf for
 * one whenever it makes a card.
 */
namespace Kestrune.Quillory.Meta;

/// <summary>The faces of the bonus cards.</summary>
public sealed record DailyBonusIcons(IReadOnlyList<DailyBonusIconSetup> Icons)
{
    /// <summary>
    /// Null for a kind without an entry; the first of two entries for a kind wins.
    /// </summary>
    public Sprite? FaceOf(BonusType type) => Icons.FirstOrDefault(icon => icon.BonusType == type)?.BonusSprite;

    /// <summary>
    /// A kind added to BonusType needs an entry here, or its RewardSprite stays null.
    /// </summary>
    [Asset("Settings/DailyBonusIcons")]
    internal static DailyBonusIcons Create() => new(
    [
        new(BonusType.Coins, new("Rewards/card-coins")),
        new(BonusType.FreeJoker, new("Rewards/card-joker")),
        new(BonusType.FreeAddCards, new("Rewards/card-add-cards")),
        new(BonusType.FreeRollRest, new("Rewards/card-roll-rest")),
        new(BonusType.FreeUndo, new("Rewards/card-undo")),
        new(BonusType.FreeWind, new("Rewards/card-wind")),
        new(BonusType.FreeLevel, new("Rewards/card-level")),
    ]);
}

/// <summary>The face of one kind of card.</summary>
public sealed record DailyBonusIconSetup(BonusType BonusType, Sprite BonusSprite);
