/*
 * Shows a countdown button for each running offer and keeps the buttons in step with the saved
 * list. OnCreate clears out expired saves, adds buttons for the others and then listens for offers
 * shown or bought. From there Update takes away buttons whose time is up. The views dictionary
 * ties each save to its button, and its count decides which column a new one joins.
 */
namespace Kestrune.Quillory.Monetization;

/// <summary>The home screen's column of running offers, newest first. It ends those that have run out.</summary>
public sealed class OffersLaneView(Node lane, Node overflowParent) : View, IUpdatable
{
    private readonly Dictionary<SingleOfferSave, OfferTimerView> views = [];

    [Inject] public IOffersSave OffersSave { get; init; } = null!;
    [Inject] public IOfferEvents OffersEvents { get; init; } = null!;
    [Inject] public OffersConfig Config { get; init; } = null!;
    [Inject] public OfferShowedSignal OfferShowedSignal { get; init; } = null!;
    [Inject] public LazyInject<OffersContainerView> Container { get; init; } = null!;

    /// <summary>How many buttons there are before further ones go to the overflow.</summary>
    public int OverflowCount { get; init; } = 2;

    /// <summary>
    /// Drops the button alone; the save stays in AvailableOffers.
    /// </summary>
    public void Update() => RemoveButtons(static (_, view) => view.IsReachedTimeout);

    internal static OffersLaneView Build()
    {
        var (lane, overflow) = (Column().Spaced(24), Column().Spaced(24).Named("Overflow"));
        return new OffersLaneView(lane.Node, overflow.Node).Named("OffersLane")
            .Having(new LinearLayout(Axis.Vertical, spacing: 24)).With(lane, overflow);
    }

    // Not at its start: by then the way home could have shown an offer that has run out.
    protected override void OnCreate()
    {
        // Copied, because OfferReachedTimeout removes from the live list that is being walked.
        foreach (var save in OffersSave.AvailableOffers.Where(save => save.Started).ToList())
        {
            if (OfferTimerModel.Of(save).ReachedTimeout)
            {
                OffersSave.OfferReachedTimeout(save);
            }
            else
            {
                AddButton(save);
            }
        }

        // RewardOffer has taken the save off the list by now, so the button is found by the
        // offer's ID.
        Listen(OffersEvents.OnOfferRewarded, offer => RemoveButtons((save, _) => save.ID == offer.ID));
        // AddNewOffer comes before this signal, so First finds the save.
        Listen(OfferShowedSignal, offer => AddButton(OffersSave.AvailableOffers.First(save => save.ID == offer.ID)));
    }

    private void AddButton(SingleOfferSave save)
    {
        var view = OfferTimerView.Build(OfferLook.PictureOf(Config.GetOfferByID(save.ID)));
        view.Init(OfferTimerModel.Of(save), () => Container.Value!.Reopen(save));
        // The count is read before this button joins views: with an OverflowCount of 2, the third
        // goes to the overflow. Index 0 puts the newest on top of its column.
        view.AddTo(views.Count < OverflowCount ? lane : overflowParent).Node.SiblingIndex = 0;
        views[save] = view;
    }

    private void RemoveButtons(Func<SingleOfferSave, OfferTimerView, bool> hasEnded)
    {
        // Dictionary permits Remove during its own foreach, so no copy is needed here.
        foreach (var (save, view) in views)
        {
            if (hasEnded(save, view))
            {
                views.Remove(save);
                view.Node.Destroy();
            }
        }
    }
}
