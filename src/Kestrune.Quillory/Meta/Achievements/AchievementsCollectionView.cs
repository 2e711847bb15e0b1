/*
 * Fills a scrolling column with one cell for each achievement. The cells are sorted once, in
 * OnStart, and later changes update a cell without moving it.
 */
namespace Kestrune.Quillory.Meta;

/// <summary>The achievements: those to collect first, the collected last. A cell then keeps its place.</summary>
public sealed class AchievementsCollectionView : View
{
    private readonly List<AchievementView> views = [];
    private LinearLayout container = null!;

    [Inject] public IAchievements Achievements { get; init; } = null!;

    public IReadOnlyList<AchievementView> Views => views;

    internal static AchievementsCollectionView Build()
    {
        var list = new AchievementsCollectionView();
        return list.Stretched().With(new ScrollList(Column().Spaced(10).As(out list.container)).Stretched());
    }

    protected override void OnStart()
    {
        foreach (var model in Achievements.GetAllAchievements().OrderBy(Rank))
        {
            var view = AchievementView.Build().Named($"Achievement_{model.ID}").AddTo(container);
            views.Add(view);
            view.Init(model);
        }
    }

    /// <summary>
    /// Gives -1, 0 or 1 for collectable, in progress or collected. The sort is stable, so equals
    /// keep the order in which they were supplied.
    /// </summary>
    private static int Rank(AchievementModel model) => model.CanCollect ? -1 : model.HasCollected ? 1 : 0;
}
