using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Solvane.Ui;

namespace Kestrune.Quillory.Monetization;

/// <summary>Gives the offers their turn on the way home, and holds the way while one is on screen.</summary>
public sealed class DisplayOffersCommand : Command
{
    [Inject] public ShouldPrepareForNextLevelModel Model { get; init; } = null!;
    [Inject] public ITutorialManager TutorialManager { get; init; } = null!;
    [Inject] public OffersTriggersMediator Mediator { get; init; } = null!;
    [Inject] public IOffersSave OffersSave { get; init; } = null!;
    [Inject] public OffersContainerView Container { get; init; } = null!;
    [Inject] public UiBuilder UiBuilder { get; init; } = null!;
    [Inject] public HomeViewOffersRequest HomeViewOffersRequest { get; init; } = null!;
    [Inject] public OfferViewClosed OfferViewClosed { get; init; } = null!;

    private bool HasOffers => Mediator.OffersByTypeAvailable(OfferTriggerType.HomeScreen)
        || Mediator.OffersByTypeAvailable(OfferTriggerType.StartGame)
        || OffersSave.AvailableOffers.Count > 0;

    /// <summary>Earlier commands can hold the sequence for long enough that the player has moved on.</summary>
    private bool IsPlayerBusy => TutorialManager.IsTutorialsActive
        || Container.ShowsOffer
        || UiBuilder.CurrentWindows.Any(window => window is LevelGoalWindow or GameWindow);

    public override void Execute()
    {
        if (IsPlayerBusy || !HasOffers)
        {
            return;
        }

        HomeViewOffersRequest.Dispatch();
        Model.ShouldOpenGoalWindow = false;
        if (Container.ShowsOffer)
        {
            Retain();
            OfferViewClosed.AddOnce(_ => Release());
        }
    }
}
