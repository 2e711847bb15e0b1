using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Tutorials;
using Solvane.Economy;

namespace Quillory.Harness;

/// <summary>A save at any stage of the campaign, rich or broke, in any time zone, with every feature on.</summary>
internal static class RandomSave
{
    /// <summary>A little past the last level, where the campaign repeats.</summary>
    private const int Stages = 104;

    /// <summary>Where a tutorial, the daily bonus, the ads or an offer are about to appear.</summary>
    private static readonly int[] Turns = [1, 1, 1, 2, 3, 5, 6, 6, 7, 8, 9, 11, 12, 14, 17, 20, 21, 27, 33];

    /// <summary>Odd seeds walk through all stages in turn; even ones stay where most happens.</summary>
    public static Game Start(int seed, Dice dice)
    {
        var level = int.IsOddInteger(seed) ? 1 + (Math.Abs(seed / 2) % Stages) : dice.Pick(Turns);
        var setup = World(seed, dice).WithTutorials();
        if (level == 1)
        {
            return Game.Start(setup);
        }

        var game = Game.Start(setup
            .WithSaved(new LevelSave { CurrentLevel = level, LastUnlockedLevel = level })
            .WithCoins(dice.Pick([0, 150, 1000, 1000, 5000, 50_000]))
            .WithBalance<FreeLevel>(dice.Pick([0, 0, 2])));
        var learnt = dice.Pick([0, 0.6f, 1]);
        game.Get<ITutorialManager>().TutorialsData.ForEach(record => record.IsCompleted = dice.Value < learnt);
        return game.Give<Coins>(1);
    }

    private static GameSetup World(int seed, Dice dice) => new()
    {
        Seed = seed,
        WindowSize = dice.Pick([GameSetup.DefaultWindow, GameSetup.NarrowestWindow, GameSetup.WidestWindow]),
        UtcNow = new GameSetup().UtcNow.AddHours(dice.Range(0, 366 * 24)),
        Zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(dice.Range(-24, 29) / 2.0), null, null),
        Options = new() { Language = dice.Pick(["English", "German", "Spanish", "Russian"]) },
    };
}
