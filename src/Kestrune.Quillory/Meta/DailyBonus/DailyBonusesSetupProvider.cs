using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Levels;
using Solvane.App;
using Solvane.Configs;
using Solvane.Economy;

namespace Kestrune.Quillory.Meta;

/// <summary>Makes bonus cards of the configured rows.</summary>
[AutoConfigurable]
public sealed class DailyBonusesSetupProvider : InspectorSettings<DailyBonusIcons>
{
    // Lazy, because configuration objects are made before the game's services are bound.
    [Inject] public LazyInject<BoostersProvider> Boosters { get; init; } = null!;
    [Inject] public LazyInject<ILevelProvider> LevelProvider { get; init; } = null!;

    [ConfigJsonProperty(Key = "daily_bonuses")]
    public DailyBonusConfig BonusesConfig { get; set; } = new();

    public DailyBonusIcons IconsConfig => Data;

    /// <summary>New cards, in configured order. Rows that are left out still count in the sum of the weights.</summary>
    public List<DailyBonusSetup> GenerateNormalizedProbabilitySetup(
        bool useOnlyAvailable, Func<DailyBonusSetup, bool>? filter = null)
    {
        var fullProbability = BonusesConfig.Bonuses.Sum(WeightOf);
        return
        [
            .. BonusesConfig.Bonuses.Select(row => CreateSetup(row, fullProbability)).OfType<DailyBonusSetup>()
                .Where(setup => !useOnlyAvailable || CheckIfSetupIsAvailable(setup))
                .Where(setup => filter?.Invoke(setup) ?? true),
        ];
    }

    /// <summary>Null for a row of no known kind.</summary>
    public DailyBonusSetup? CreateSetup(BonusProbability row, float fullProbability)
    {
        if (DailyBonusSetup.TypeToDefaultBonusInstance(row.BonusType) is not { } setup)
        {
            return null;
        }

        setup.Probability = WeightOf(row);
        setup.NormalizedProbability = setup.Probability / fullProbability;
        setup.RewardSprite = IconsConfig.FaceOf(row.BonusType);
        setup.Reward = new Money(setup.RewardType, row.Amount);
        return setup;
    }

    public bool CheckIfSetupIsAvailable(DailyBonusSetup setup) => !setup.IsLinked
        || LevelProvider.Value!.CurrentLevelNumber >= Boosters.Value!.Get(setup.LinkedBoosterType).FirstAppearanceLevel;

    private static float WeightOf(BonusProbability row) => Math.Max(row.Probability, 0);
}
