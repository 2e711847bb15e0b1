/*
 * Times the level bot's scoring of the default deal, with a different number for the dice in each
 * round.
 */
using System.Diagnostics;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Tools;

namespace Quillory.Playtest.Bench;

internal static class BotBench
{
    /// <summary>
    /// Odd, so the median is the middle sample: the eleventh of 21.
    /// </summary>
    private const int Deals = 21;

    [Bench]
    internal static IEnumerable<Figure> LevelBot()
    {
        using var game = Game.Start();
        var catalog = game.Get<ICardsConfigProvider>();
        List<double> times = [];
        for (var i = 0; i < Deals; i++)
        {
            // Built anew before the clock starts, which leaves only the scoring in the sample.
            var deal = PresetByteStacksCardsLevel.From(GameFieldConfig.DefaultLevel.CreateLayout(catalog), "Default");
            var start = Stopwatch.GetTimestamp();
            BotScore.Of(deal, new Dice(i));
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return [new("Level bot, 1,000 playouts of the default deal, median", Figure.Percentile(times, 0.5), "ms", 50)];
    }
}
