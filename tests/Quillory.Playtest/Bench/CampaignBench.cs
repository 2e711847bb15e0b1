using Quillory.Harness.Campaign;

namespace Quillory.Playtest.Bench;

internal static class CampaignBench
{
    private const double Megabyte = 1024 * 1024;

    /// <summary>The home screen differs by a node or two with its missions and offers; a leak would add 90.</summary>
    private const int Leeway = 5;

    /// <summary>Plays the campaign without a restart, and compares the home screen after levels 10 and 100.</summary>
    [Bench]
    internal static IEnumerable<Figure> Growth()
    {
        using var life = new Life(seed: 1) { Restarts = false };
        var (early, late) = (MeasureAfter(life, 10), MeasureAfter(life, 100));
        return
        [
            new("Campaign: nodes after level 10", early.Nodes, ""),
            new("Campaign: more nodes after level 100", late.Nodes - early.Nodes, "", Leeway),
            new("Campaign: listeners after level 10", early.Listeners, ""),
            new("Campaign: more listeners after level 100", late.Listeners - early.Listeners, "", Leeway),
            new("Campaign: managed heap after level 10", early.Heap / Megabyte, "MB"),
            new("Campaign: more managed heap after level 100", (late.Heap - early.Heap) / Megabyte, "MB", 1),
        ];
    }

    private static (int Nodes, int Listeners, long Heap) MeasureAfter(Life life, int level)
    {
        var game = life.Game;
        while (game.LevelNumber <= level)
        {
            life.PlayLevel();

            // Drawing fills the caches of text and art, which must be bounded too.
            game.Picture().Dispose();
        }

        life.Player.GoHome();
        var (nodes, listeners) = game.Wait(5).Census;
        return (nodes, listeners, game.MeasureHeap());
    }
}
