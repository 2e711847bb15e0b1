/*
 * Fills the shop's list when the view starts. A configured bundle gets a card from the one
 * template that suits it, unless a SingleOfferNonConsumableView already stands for that bundle.
 * Shortly afterwards the list is scrolled back to its start.
 */
namespace Kestrune.Quillory.Monetization;

/// <summary>The shop's list: a card for each configured bundle.</summary>
public sealed partial class ShopOffersView(IReadOnlyList<ShopCardTemplate> templates) : ShopView
{
    private const float ScrollToTopDelay = 0.5f;

    private LinearLayout activeOffersContainer = null!;
    private ScrollList scrollRect = null!;

    protected override void OnStart()
    {
        base.OnStart();
        // Inactive views count too: a one-time bundle that was bought hides its view, and would
        // otherwise be treated as an ordinary bundle here.
        var shownApart = Node.FindAll<SingleOfferNonConsumableView>(includeInactive: true).Select(it => it.Setup);
        foreach (var setup in OffersConfig.Setups.Where(setup => !shownApart.Contains(setup)))
        {
            Log.Guard(() => AddCard(setup));
        }

        StartCoroutine(ScrollToTop());
    }

    private void AddCard(ShopOfferSetup setup)
    {
        var offer = $"configured offer {setup.OfferName} with template {setup.OfferTemplateName} "
            + $"and Product ID: {setup.OfferProductID}";
        switch (templates.Where(template => template.Suits(setup)).ToList())
        {
            case []:
                Log.Error($"<color=orange>Couldn't find template for {offer}. Skipping offer creation </color>");
                break;
            case [var template]:
                var card = template.Build();
                Present(card, setup);
                // Added last, so that a card whose rewards cannot be turned into money throws in
                // Present and never enters the list.
                card.AddTo(activeOffersContainer);
                break;
            default:
                Log.Error($"<color=orange>More than one matching offer template for {offer} were found. "
                    + "Skipping offer creation </color>");
                break;
        }
    }

    private IEnumerable<Wait> ScrollToTop()
    {
        yield return Wait.Seconds(ScrollToTopDelay);
        yield return Wait.Frame;
        scrollRect.Offset = 0;
    }
}
