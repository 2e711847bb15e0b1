/*
 * Pauses briefly, shows a page about the booster and, if there are free uses, flies them to the
 * node called targetName. Derived steps supply the names, booster and icon.
 */
using Kestrune.Quillory.Boosters;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Presents a booster as a level begins, and flies the free uses that the player owns to its place.</summary>
public abstract class PreLevelTutorial(string stepName, BoosterType type, Sprite icon, string targetName)
    : LevelTutorialStep(stepName)
{
    private const float DelayTime = 0.4f;

    [Inject] public BoostersProvider Boosters { get; init; } = null!;

    public bool HasFreeBoosters => FreeBoosters > 0;

    private int FreeBoosters => Boosters.Get(type).FreeAvailable;

    protected sealed override async Task Perform()
    {
        await Stage.Pause(DelayTime);
        await PreLevelInfo().ShowOn(Stage);
        // Counted anew rather than remembered from the page, so the flight goes by the number at
        // this moment.
        if (HasFreeBoosters)
        {
            await FlyFreeBoosters();
        }
    }

    private TutorialPanel PreLevelInfo()
    {
        var emblem = TutorialPanel.Emblem(icon);
        var page = new TutorialPanel($"tutorial{type}Title", $"tutorial{type}Page", emblem);
        if (!HasFreeBoosters)
        {
            return page;
        }

        // With 3 free uses the badge reads "3", and the later flight "+3".
        Badge().AddTo(emblem).Text = $"{FreeBoosters}";
        return page with { ButtonKey = "collect" };
    }

    private Task FlyFreeBoosters()
    {
        // Turns the animation's callback into a task, so that the step does not end before the
        // flight has landed.
        var landed = new TaskCompletionSource();
        var effect = Stage.Show(MovingIncomeEffect.Template.Build());
        (effect.Icon, effect.Score, effect.TargetTransform) = (icon, $"+{FreeBoosters}", SceneManager.Find(targetName));
        effect.PlayAnimation(landed.SetResult, doBump: true);
        return landed.Task;
    }
}
