using Kestrune.Quillory.Field;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Solvane.App;

namespace Kestrune.Quillory.Flow;

public sealed partial class QuilloryInstaller
{
    /// <summary>
    /// Names the services that must exist before the save is applied and before the game scene starts. They are
    /// created in this order, which is also the order in which they hear a signal.
    /// </summary>
    public sealed class Initializer : IModuleInitializer
    {
        [Inject] public PlayerActionsStack PlayerActionsStack { get; init; } = null!;
        [Inject] public ITutorialManager TutorialManager { get; init; } = null!;
        [Inject] public DailyBonusManager DailyBonusManager { get; init; } = null!;
        [Inject] public IPurchasesQueue PurchasesQueue { get; init; } = null!;
        [Inject] public CardFacesFactory CardFacesFactory { get; init; } = null!;
        [Inject] public IMonthlyBonusSave MonthlyBonusSave { get; init; } = null!;
        [Inject] public AnalyticEventsRouter AnalyticEvents { get; init; } = null!;
        [Inject] public IMissionsProvider MissionsProvider { get; init; } = null!;
        [Inject] public IAchievementsSave AchievementsSave { get; init; } = null!;
        [Inject] public OffersTriggersMediator OffersTriggersMediator { get; init; } = null!;
        [Inject] public IDailyReward DailyReward { get; init; } = null!;
        [Inject] public EntryFee EntryFee { get; init; } = null!;
    }
}
