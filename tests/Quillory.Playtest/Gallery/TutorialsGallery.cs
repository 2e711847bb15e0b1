/*
 * Shoots every tutorial as it first appears, and some again after the player has followed it for a
 * few taps. The harness brings the game to each lesson, and the table of later pictures decides
 * how far to go on from there.
 */
using Kestrune.Quillory.Tutorials;

namespace Quillory.Playtest.Gallery;

internal static class TutorialsGallery
{
    /// <summary>The later pictures of a tutorial, by the taps that the player has made before each.</summary>
    private static readonly Dictionary<string, int[]> LaterPictures = new()
    {
        [nameof(FirstEntryTutorial)] = [1],
        [nameof(DeckTutorial)] = [2],
        [nameof(BoostersTutorial)] = [1, 2, 3],
        [nameof(WindBoosterTutorial)] = [1],
        [nameof(RopesTutorial)] = [2],
        [nameof(DevilCardTutorial)] = [1],
        [nameof(FreezeTutorial)] = [4],
        [nameof(MissionCompletedTutorial)] = [1],
    };

    [Gallery]
    internal static void EachTutorial(Studio studio)
    {
        foreach (var name in Lessons.Names)
        {
            using var game = Lessons.Reach(name, studio.Setup).Wait(2);
            var file = $"tutorial-{name.Replace("Tutorial", "").ToLowerInvariant()}";
            studio.Shoot(game.Settle(), file);
            var later = LaterPictures.GetValueOrDefault(name, []);
            // The last number in the list ends the loop, so the numbers must rise. [2] follows the
            // hand twice and shoots only after the second tap, and a tutorial without an entry
            // gives 0 and skips the loop.
            for (var taps = 1; taps <= later.LastOrDefault(); taps++)
            {
                game.FollowHand().WaitForTutorial();
                if (later.Contains(taps))
                {
                    studio.Shoot(game, $"{file}-{taps}");
                }
            }
        }
    }

    [Gallery]
    internal static void GoalOfFirstLevel(Studio studio)
    {
        using var game = Lessons.Reach(nameof(FirstLevelTutorial), studio.Setup);
        // The four taps and two matches use up the fixed order of this lesson, and the goal is
        // explained only after them.
        game.FollowHand().FollowHand().FollowHand().FollowHand().Match(2, 3).Match(4, 5);
        studio.Shoot(game.WaitForTutorial(), "tutorial-firstlevel-goal");
    }
}
