using Kestrune.Quillory.Boosters;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Gives one free use of a booster for the level, and points at the booster's button.</summary>
public abstract class BoosterUseTutorial(BoosterType type, Sprite icon) : LevelTutorialStep($"{type}")
{
    private const float FlashSeconds = 0.25f;
    private const float SecondsAfterUse = 0.1f;

    [Inject] public BoostersProvider Boosters { get; init; } = null!;

    protected sealed override async Task Perform()
    {
        var buttonName = $"{type}Button";
        Boosters.Get(type).AddCardBooster();
        var button = await Stage.Find(buttonName);
        using var pointedOut = Stage.PointOut(button);
        Flash(button);
        var hintBanner = Stage.Show(TutorialBanner.Saying($"tutorial{type}Use", icon));

        // A booster ignores a press while a card is under way.
        await WaitForRest();
        await GuidePress(buttonName);
        hintBanner.Node.Active = false;

        // A second press would take an aimed booster back, and leave the hand pointing at nothing to do.
        using var deafening = Stage.Deafen(button);
        await AfterPress();
    }

    protected virtual async Task AfterPress() => await Delay(SecondsAfterUse);

    /// <summary>Draws the eye to the button with rays that shrink into it.</summary>
    private void Flash(Node button)
    {
        var rays = Stage.Show(Rays(1200));
        rays.Node.Position = button.Position;
        rays.ScaleTo(0, FlashSeconds);
    }
}
