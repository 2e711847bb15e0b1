/*
 * Does its work through injection alone: creating this initializer makes the container supply
 * every service listed here, though no code in the class reads them. A property that looks idle
 * therefore still matters, since removing it can delay the creation of its service.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Solvane.App;

namespace Kestrune.Quillory.Flow;

/// <summary>Names the services that must exist before the save is applied and before the game scene starts.</summary>
public sealed class QuilloryInitializer : IModuleInitializer
{
    [Inject] public ITutorialManager TutorialManager { get; init; } = null!;
    [Inject] public DailyBonusManager DailyBonusManager { get; init; } = null!;
    [Inject] public CardFacesFactory CardFacesFactory { get; init; } = null!;
    [Inject] public IMonthlyBonusSave MonthlyBonusSave { get; init; } = null!;
    [Inject] public IDailyReward DailyReward { get; init; } = null!;
    [Inject] public AnalyticEventsRouter AnalyticEvents { get; init; } = null!;
    [Inject] public IMissionsProvider MissionsProvider { get; init; } = null!;
    [Inject] public IAchievementsSave AchievementsSave { get; init; } = null!;
    [Inject] public PlayerActionsStack PlayerActionsStack { get; init; } = null!;
    [Inject] public IPurchasesQueue PurchasesQueue { get; init; } = null!;
    [Inject] public OffersTriggersMediator OffersTriggers { get; init; } = null!;
    /// <summary>
    /// EntryFee starts listening for payments once it is constructed. A level paid for before that
    /// would go unnoted, and TryRefund would then return false.
    /// </summary>
    [Inject] public EntryFee EntryFee { get; init; } = null!;
}
