/*
 * Times the call that sends an analytics event, as the calling thread feels it. Of the 2,000
 * samples the 1,980th in order is reported, so twenty slow outliers do not decide it.
 */
using System.Diagnostics;
using Solvane.Monetization;

namespace Quillory.Playtest.Bench;

internal static class AnalyticsBench
{
    /// <summary>The worst that the game sends: twenty-one parameters, and to all three files at that.</summary>
    [Bench]
    internal static IEnumerable<Figure> Events()
    {
        using var game = Game.Start();
        var analytics = game.Get<IAnalytics>();
        var parameters = Enumerable.Range(0, 21).ToDictionary(n => $"parameter{n}", n => (object)n);
        List<double> samples = [];
        for (var i = 0; i < 2000; i++)
        {
            var start = Stopwatch.GetTimestamp();
            analytics.TrackGameEvent("Bench", parameters);
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Runs after the sample is taken, so that the frame's own work stays out of the
            // figure.
            game.Frames();
        }

        return [new("Analytics event, main thread, 99th percentile", Figure.Percentile(samples, 0.99), "ms", 0.5)];
    }
}
