/*
 * Measures a save from two sides: how long it holds up the main thread, and how long until the
 * workers have finished with it. Both samples of a round share one start, so the second includes
 * the first.
 */
using System.Diagnostics;
using Solvane.Economy;
using Solvane.Persistence;

namespace Quillory.Playtest.Bench;

internal static class SaveBench
{
    private const int Saves = 500;

    /// <summary>Times what the scheduler does in a saving frame, then the worker's packing and writing.</summary>
    [Bench]
    public static IEnumerable<Figure> OneSave()
    {
        using var game = Game.Start().Wait(3).Give<Coins>(1);
        var (saver, saveReady) = (game.Get<ISaver>(), game.Get<SaveReady>());
        List<double> mainThread = [], onDisk = [];
        for (var i = 0; i < Saves; i++)
        {
            game.Frames();
            var start = Stopwatch.GetTimestamp();
            saveReady.Dispatch(saver.CreateSave());
            mainThread.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Ends the round's work before the second reading, and keeps one save from running
            // into the next round's timing.
            Workers.WaitUntilIdle();
            onDisk.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        // The 99th percentile is the 495th of 500 samples in order. Only the main thread's has a
        // limit, as only that delays a frame.
        return
        [
            new("One save: the main thread's share, median", Figure.Percentile(mainThread, 0.5), "ms"),
            new("One save: the main thread's share, 99th percentile", Figure.Percentile(mainThread, 0.99), "ms", 2),
            new("One save: until it is flushed to disk, median", Figure.Percentile(onDisk, 0.5), "ms"),
            new("One save: until it is flushed to disk, 99th percentile", Figure.Percentile(onDisk, 0.99), "ms"),
        ];
    }
}
