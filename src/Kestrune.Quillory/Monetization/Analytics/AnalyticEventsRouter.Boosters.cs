using Kestrune.Quillory.Boosters;

namespace Kestrune.Quillory.Monetization;

public sealed partial class AnalyticEventsRouter
{
    [Inject] public BoosterUsed BoosterUsed { get; init; } = null!;

    [PostConstruct]
    private void ListenToBoosters() => BoosterUsed.AddListener(OnBoosterUsed);

    private void OnBoosterUsed(BoosterUseData use) => Track("BoosterUsed", Parameters.Value
        .Add("level", use.Level)
        .Add("booster", use.Name)
        .Add("CoinsSpent", use.CoinsSpent)
        .Add("levelAttempt", LevelProvider.CurrentLevelAttempt));
}
