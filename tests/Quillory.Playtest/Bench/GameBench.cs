using Kestrune.Quillory.Meta;
using Quillory.Harness.Levels;

namespace Quillory.Playtest.Bench;

/// <summary>What the real executable costs while it is played and while it is left alone.</summary>
internal static class GameBench
{
    private const int Moves = 24;
    private const int RestSeconds = 10;

    /// <summary>Less than the time between two hints of a level that is left alone.</summary>
    private const int RestBetweenHints = 7;

    [Bench]
    internal static IEnumerable<Figure> FullestLevel()
    {
        var level = FindFullestLevel();
        using var rehearsal = new Rehearsal(setup => Game.AtHome(level, coins: 5000, setup), PlaySomeMoves);
        using var run = new MeasuredGame(rehearsal.Stage);
        run.Game.WaitForGameScene().Pause(TimeSpan.FromSeconds(1));
        var frames = run.FramesDuring(() => rehearsal.Perform(run.Game));
        var name = $"Level {level}, from home through {Moves} moves";
        yield return new($"{name}: median frame", Figure.Percentile(frames, 0.5), "ms");
        yield return new($"{name}: 99th percentile", Figure.Percentile(frames, 0.99), "ms", 8);
        yield return new($"{name}: slowest frame", frames.Max(), "ms", 33);
        yield return new($"{name}: peak memory", run.PeakMegabytes, "MB", 200);
    }

    /// <summary>
    /// A level left alone points out a pair every ten seconds, which asks for a tap: it is measured still, from the
    /// end of one hint for less than the time until the next.
    /// </summary>
    [Bench]
    internal static IEnumerable<Figure> LevelAtRest()
    {
        using var rehearsal = new Rehearsal(AtHome, IntoALevel);
        return AtRest("A level between hints", rehearsal, HintsRest, RestBetweenHints, cpuLimit: 2, frameLimit: 1);
    }

    /// <summary>The same level over a whole cycle of its hint, which has no limit of its own.</summary>
    [Bench]
    internal static IEnumerable<Figure> LevelThroughAHint()
    {
        using var rehearsal = new Rehearsal(AtHome, IntoALevel);
        return AtRest("A level through a hint", rehearsal, HintsRest, RestSeconds, cpuLimit: null, frameLimit: null);
    }

    [Bench]
    internal static IEnumerable<Figure> HomeAtRest()
    {
        using var rehearsal = new Rehearsal(AtHome, game => game.WaitFor<HomeWindow>());
        return AtRest("The home screen", rehearsal, Cool, RestSeconds, cpuLimit: 5, frameLimit: null);

        static void Cool(MeasuredGame run) => run.Game.Pause(MeasuredGame.CoolDown);
    }

    private static Game AtHome(GameSetup setup) => Game.AtHome(setup: setup);

    private static void IntoALevel(Game game) => game.WaitFor<HomeWindow>().Wait(1).OpenGoal().PayAndStart();

    private static void HintsRest(MeasuredGame run) => run.WaitForStill().WaitForFrame().WaitForStill(0.5);

    private static Figure[] AtRest(
        string screen, Rehearsal rehearsal, Action<MeasuredGame> settle, int seconds, double? cpuLimit,
        double? frameLimit)
    {
        using var run = new MeasuredGame(rehearsal.Stage);
        rehearsal.Perform(run.Game);
        settle(run);
        var cpu = 0.0;
        var frames = run.FramesDuring(() => cpu = run.CpuPercent(seconds));
        return
        [
            new($"{screen} at rest: share of one core", cpu, "%", cpuLimit),
            new($"{screen} at rest: frames drawn in {seconds} s", frames.Count, "", frameLimit),
        ];
    }

    private static int FindFullestLevel()
    {
        using var game = Game.Start();
        return CampaignLevel.All(game).MaxBy(level => level.Deal().Stacks.Sum(stack => stack.Cards.Count))!.Number;
    }

    private static void PlaySomeMoves(Game game)
    {
        game.WaitFor<HomeWindow>().Wait(1).OpenGoal().PayAndStart();
        for (var move = 0; move < Moves && game.PlayMove(); move++)
        {
            game.Wait(0.2f);
        }

        game.Settle();
    }
}
