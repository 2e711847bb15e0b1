/*
 * Plays each level many times, prints a row of results for it and turns the whole into an exit
 * code. Run opens one game to read the levels from, and Measure judges them one by one.
 */
using System.CommandLine;
using Quillory.Harness.Levels;

namespace Quillory.Playtest.Levels;

/// <summary>Measures how often each level is won, and fails when one lies outside its band.</summary>
internal static class LevelsCommand
{
    public static CliCommand Create()
    {
        var only = new Option<int?>("--level") { Description = "Only the level with this number." };
        var games = Counts.Option("--games", "Games per level.", 1000);
        var seed = new Option<int>("--seed") { Description = "Decides the deals.", DefaultValueFactory = _ => 1 };
        var command = new CliCommand("levels", "Measures each level's difficulty.") { only, games, seed };
        command.SetAction(given => Run(given.GetValue(only), given.GetValue(games), given.GetValue(seed)));
        return command;
    }

    private static int Run(int? only, int games, int seed)
    {
        using var game = Game.Start(new GameSetup { Seed = seed });
        // A number that no level has leaves an empty list, which the return below treats as
        // failure.
        var levels = CampaignLevel.All(game).Where(level => only is null || level.Number == only).ToList();
        Console.WriteLine("level  id     area      goal  deck   bot %  table %  band");
        // The count also does the printing: Measure writes a row for each level, so the header
        // must come before it.
        var missed = levels.Count(level => !Measure(level, games));
        Console.WriteLine($"\n{levels.Count - missed} of {levels.Count} levels in their bands, {games} games each.");
        return levels.Count > 0 && missed == 0 ? 0 : 1;
    }

    private static bool Measure(CampaignLevel level, int games)
    {
        var (bot, table) = (level.BotShare(games), level.TableShare(games));
        var (least, most) = level.Band;
        // Both shares must lie in the band, its ends included. For a band of 40-60, shares of 45
        // and 62 miss, since the larger is above 60.
        var holds = Math.Min(bot, table) >= least && Math.Max(bot, table) <= most;
        var config = level.Level.LevelConfig;
        // A level dealt without a deck counts as 0 cards.
        var deck = level.Deal().Stacks.Find(stack => stack.IsDeck)?.Cards.Count ?? 0;
        Console.WriteLine(
            $"{level.Number,5}  {config.LevelId}  {config.AreaId}  {level.Record.GetLevelGoal().CardsAmount,4}  " +
            $"{deck,4}  {bot,6:0.0}  {table,7:0.0}  {least}-{most}" +
            $"{(config.IsHardLabel ? " hard" : "")}{(holds ? "" : " MISSED")}");
        return holds;
    }
}
