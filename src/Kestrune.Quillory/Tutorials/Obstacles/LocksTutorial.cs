/*
 * Guides stacks 4 and 1 and keeps the banner until a key and lock match is reported.
 */
using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Guides a key to its lock.</summary>
public sealed class LocksTutorial() : LevelTutorialStep("Locks")
{
    public override TutorialStepStarter Starter => new LocksTutorialStarter();

    protected override async Task Perform()
    {
        // Counting starts before the pair is guided, so its match cannot be missed.
        var unlocked = Matches(1, IsKeyAndLock);
        var hintBanner = Stage.Show(TutorialBanner.Saying("tutorialLocks"));
        await GuidePair(4, 1);
        await unlocked;
        await hintBanner.Dismiss();
    }

    /// <summary>
    /// True when the types share no bit: 1 and 2 give 0, but 1 and 3 give 1.
    /// </summary>
    private static bool IsKeyAndLock(ICard first, ICard second) => (first.Type & second.Type) == 0;
}

internal sealed class LocksTutorialStarter : LevelGatedStarter
{
    protected override int StartLevel => 6;
}
