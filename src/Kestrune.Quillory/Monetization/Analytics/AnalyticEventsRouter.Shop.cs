using Kestrune.Quillory.Flow;

namespace Kestrune.Quillory.Monetization;

// What is offered for sale.
public sealed partial class AnalyticEventsRouter
{
    [Inject] public OpenShop OpenShop { get; init; } = null!;

    [PostConstruct]
    private void ListenToShop() => OpenShop.AddListener(OnOpenShop);

    private void OnOpenShop(bool assuranceNeeded, string place)
    {
        if (!assuranceNeeded)
        {
            Track("ShopOpen", Parameters.Value
                .Add("Level", LevelProvider.CurrentLevel.LevelNumber)
                .Add("Place", place));
        }
    }
}
