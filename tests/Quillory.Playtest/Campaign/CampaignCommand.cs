/*
 * Plays one life through the campaign until the wanted number of levels is won, then prints what
 * it earned and how hard it was. Run owns the life: Play advances it and collects a report for
 * each level, and the three Print methods read the life and the reports afterwards. They need the
 * life's game still alive, so they run before it is disposed. The exit code tells only whether the
 * play broke down, not whether the figures are good.
 */
using System.CommandLine;
using Quillory.Harness.Campaign;
using Quillory.Harness.Levels;

namespace Quillory.Playtest.Campaign;

/// <summary>Lets a newcomer play the campaign, and reports on its difficulty, its economy and its tutorials.</summary>
internal static class CampaignCommand
{
    public static CliCommand Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the life.", DefaultValueFactory = _ => 1 };
        var levels = Counts.Option("--levels", "Levels to win.", 100);
        var command = new CliCommand("campaign", "Plays as a new player does, by pointer.") { seed, levels };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(levels)));
        return command;
    }

    private static int Run(int seed, int levels)
    {
        try
        {
            using var life = new Life(seed);
            var reports = Play(life, levels);
            PrintLedger(life);
            PrintDifficulty(life, reports);
            PrintSummary(life, reports);
            // Reached whatever the tables say, as they are there to be read and have no limits.
            return 0;
        }
        catch (PlayException failure)
        {
            Console.WriteLine($"\n{failure.Message}\nReplay: ./playtest campaign --seed {seed} --levels {levels}");
            return 1;
        }
    }

    private static List<LevelReport> Play(Life life, int levels)
    {
        List<LevelReport> reports = [];
        Console.WriteLine("level  day  attempts  entry  balance  in entries  ads  tutorials");
        while (reports.Count < levels)
        {
            // The count before the level marks where its own lessons begin: with 3 known before
            // and 5 after, the row names the fourth and fifth.
            var known = life.Lessons.Count;
            var report = life.PlayLevel();
            reports.Add(report);
            // Printed as the life goes on, so the rows up to a failure are still seen. The ads
            // column stays blank at zero.
            Console.WriteLine(
                $"{report.Number,5}  {report.Day,3}  {report.Attempts,8}  {report.Entry,5}  {report.Coins,7}  " +
                $"{report.Entries,10:0.0}  {report.Ads,3:#}  " +
                string.Join(", ", life.Lessons.Skip(known).Select(lesson => lesson.Step)));
        }

        return reports;
    }

    private static void PrintLedger(Life life)
    {
        Console.WriteLine("\nsource                    coins");
        foreach (var (source, coins) in life.Ledger.OrderByDescending(entry => entry.Value))
        {
            Console.WriteLine($"{source,-22} {coins,8}");
        }
    }

    /// <summary>One life is too few attempts to fail a band by; <c>./playtest levels</c> does that.</summary>
    private static void PrintDifficulty(Life life, List<LevelReport> reports)
    {
        Console.WriteLine("\nband     levels  attempts  won %");
        // Groups come in the order in which their first level was played, so the bands need no
        // sorting.
        foreach (var band in reports.GroupBy(report => CampaignLevel.At(life.Game, report.Number).Band))
        {
            // Each report stands for one level won, however many attempts it took: 8 reports with
            // 10 attempts make 80 %.
            var (won, attempts) = (band.Count(), band.Sum(report => report.Attempts));
            Console.WriteLine(
                $"{$"{band.Key.Least}-{band.Key.Most}",-7}  {won,6}  {attempts,8}  {100.0 * won / attempts,5:0}");
        }
    }

    private static void PrintSummary(Life life, List<LevelReport> reports)
    {
        // Average and Max throw on an empty list. The option refuses --levels below 1, so there is
        // at least one report.
        var balances = reports.ConvertAll(report => report.Entries);
        Console.WriteLine(
            $"\n{reports.Count} levels won in {reports.Sum(report => report.Attempts)} attempts and {life.Day} days; " +
            $"{life.Lessons.Count} of {Curriculum.Count} tutorials completed.\n" +
            $"Balance in entry prices: {balances.Average():0.0} on average, {balances.Max():0.0} at most; " +
            $"out of coins on {reports.Count(report => report.Ads > 0)} levels.");
    }
}
