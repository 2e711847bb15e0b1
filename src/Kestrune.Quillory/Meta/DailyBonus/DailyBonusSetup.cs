using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Monetization;
using Solvane.Economy;
using Solvane.Localization;
using Solvane.Ui;

namespace Kestrune.Quillory.Meta;

/// <summary>One card of one showing of the daily bonus.</summary>
public abstract class DailyBonusSetup(BonusType type, ICurrencyType rewardType, BoosterType link = BoosterType.None)
{
    public BonusType Type => type;

    public string Label => L10n.Localize($"bonus{Type}", []);

    public ICurrencyType RewardType => rewardType;

    /// <summary>The booster that the player must have met to be dealt this card.</summary>
    public BoosterType LinkedBoosterType => link;

    public bool IsLinked => link != BoosterType.None;

    public float Probability { get; set; }

    /// <summary>The card's share of the weight of all configured cards or, once dealt, of those on the table.</summary>
    public float NormalizedProbability { get; set; }

    public Money Reward { get; set; }

    public Sprite? RewardSprite { get; set; }

    public Sprite? RewardIconSprite => Icons.Get<OffersIcons>()?.IconByType(RewardType);

    /// <summary>A new card of the kind; null, with a logged error, for a value that is none.</summary>
    public static DailyBonusSetup? TypeToDefaultBonusInstance(BonusType type) => type switch
    {
        BonusType.Coins => new CoinsBonusSetup(),
        BonusType.FreeJoker => new JokerBonusSetup(),
        BonusType.FreeAddCards => new AddCardsBonusSetup(),
        BonusType.FreeRollRest => new RollRestBonusSetup(),
        BonusType.FreeUndo => new UndoBonusSetup(),
        BonusType.FreeWind => new WindBonusSetup(),
        BonusType.FreeLevel => new FreeLevelBonusSetup(),
        _ => ReportUnknown(type),
    };

    public static BoosterType TypeToLinkedBoosterType(BonusType type) =>
        TypeToDefaultBonusInstance(type)?.LinkedBoosterType ?? BoosterType.None;

    private static DailyBonusSetup? ReportUnknown(BonusType type)
    {
        Log.Error($"{type} wasn't registered in switch statement at TypeToDefaultBonusInstance static method!");
        return null;
    }
}

public sealed class CoinsBonusSetup() : DailyBonusSetup(BonusType.Coins, Coins.Instance);

public sealed class JokerBonusSetup() : DailyBonusSetup(BonusType.FreeJoker, FreeJoker.Instance, BoosterType.Joker);

public sealed class AddCardsBonusSetup()
    : DailyBonusSetup(BonusType.FreeAddCards, FreeAddCards.Instance, BoosterType.AddCards);

public sealed class RollRestBonusSetup()
    : DailyBonusSetup(BonusType.FreeRollRest, FreeRollRest.Instance, BoosterType.RollRest);

public sealed class UndoBonusSetup() : DailyBonusSetup(BonusType.FreeUndo, FreeUndo.Instance, BoosterType.Undo);

public sealed class WindBonusSetup() : DailyBonusSetup(BonusType.FreeWind, FreeWind.Instance, BoosterType.Wind);

public sealed class FreeLevelBonusSetup() : DailyBonusSetup(BonusType.FreeLevel, FreeLevel.Instance);
