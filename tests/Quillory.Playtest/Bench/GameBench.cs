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

    /// <summary>
    /// The fullest level opened from home and played: its frames with matches in flight, and the slowest of all, which is
    /// the one that opens the level's window.
    /// </summary>
    [Bench]
    internal static IEnumerable<Figure> FullestLevel()
    {
        var level = FindFullestLevel();
        var openingClicks = 0;
        using var rehearsal = new Rehearsal(
            setup => Game.AtHome(level, coins: 5000, setup), game => openingClicks = PlaySomeMoves(game));
        using var run = new MeasuredGame(rehearsal.Stage);
        run.Game.WaitForGameScene().Pause(TimeSpan.FromSeconds(1));
        var (clicks, opened, firstMove) = (0, run.Frames.Count, 0);
        rehearsal.Perform(run.Game, () => firstMove = ++clicks == openingClicks ? run.Frames.Count : firstMove);
        if (firstMove == 0)
        {
            throw new InvalidOperationException($"The real game was not clicked {openingClicks} times to its first move.");
        }

        var (frames, play) = (run.Frames[opened..], run.Frames[firstMove..]);
        var name = $"Level {level} through {Moves} moves";
        yield return new($"{name}: median frame of play", Figure.Percentile(play, 0.5), "ms");
        yield return new($"{name}: 99th percentile of play", Figure.Percentile(play, 0.99), "ms", 8);
        yield return new($"{name}: slowest frame, its opening too", frames.Max(), "ms", 33);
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

    /// <summary>Returns how many clicks opened the level, the last of which is the first move's.</summary>
    private static int PlaySomeMoves(Game game)
    {
        var clicks = 0;
        game.Clicked.AddListener(_ => clicks++);
        game.WaitFor<HomeWindow>().Wait(1).OpenGoal().PayAndStart();
        var opening = clicks + 1;
        for (var move = 0; move < Moves && game.PlayMove(); move++)
        {
            game.Wait(0.2f);
        }

        game.Settle();
        return opening;
    }
}
