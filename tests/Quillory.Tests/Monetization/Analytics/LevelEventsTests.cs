/*
 * Plays level 50 to a win and to a loss with small prepared layouts, and checks the whole row of
 * events that each leaves behind. EventsOfLevel50 cuts off what came before the level, Kinds
 * reduces events to their names or income sources, and Values picks out parameters. Since the
 * order of events is compared, an added or moved event breaks these tests.
 */
using Kestrune.Quillory.Play;

namespace Quillory.Tests.Monetization;

public sealed class LevelEventsTests
{
    [Fact]
    public void A_won_level_is_reported_from_its_start_to_its_coins()
    {
        // The two sevens are the same card and count as an exact pair. The kings differ in colour,
        // so they count as neither an exact nor a colour pair.
        using var game = Game.AtLevel(new Preset("7h | 7h | Ks | Kd", Deck: "2c 3d"), coins: 500, number: 50);
        // Waiting for level 51 gives the rewards and the events of the win time to arrive.
        game.Draw().Match(0, 1).Settle().Match(2, 3).WaitUntil(() => game.LevelNumber == 51);

        var events = EventsOfLevel50(game);
        Assert.Equal(
            [
                "LevelStarted", "TrackRestDeck", "LevelReward", "DeckCardsReleasing", "LevelFinished",
                "MatchCoinsCollected", "MissionStarted", "MissionStarted", "MissionStarted",
            ],
            Kinds(events));
        Assert.Equal("LevelStarted Level=50 ID=L0050 CoinsBalance=500", $"{events[0]}");
        Assert.Equal("TrackRestDeck level=50 in_row_moves=0 hasPair=True hadPair=True levelAttempt=1", $"{events[1]}");
        Assert.Equal(
            "Level ID Score Stars MatchCoinsCollected Progress Result CoinsBalance ShuffleUsed WindUsed JokerUsed "
            + "AddCardsUsed RollRestUsed UndoUsed Duration ExactPairsCollected ColorPairsCollected "
            + "DefaultPairsCollected Attempt CoinsSpent CoinsCollected",
            string.Join(' ', events[4].Parameters.Properties().Select(parameter => parameter.Name)));
        // Events without an amount give null, which Sum skips, so the reported incomes must add up
        // to all the coins gained.
        Assert.Equal(game.Coins - 500, events.Sum(e => e["amount"] as long?));
        // Whole numbers are read back as long, hence the casts. The balance is already the final
        // one, although MatchCoinsCollected is reported after LevelFinished.
        Assert.Equal(
            ["win", (long)game.Score, (long)game.Coins, 1L, 0L],
            Values(events[4], "Result Score CoinsBalance ExactPairsCollected ColorPairsCollected"));
        Assert.Equal("af_level_achieved af_level=50, LevelComplete_50", string.Join(", ", game.AttributionEvents()));
    }

    [Fact]
    public void A_lost_level_is_reported_when_it_is_given_up_and_achieves_nothing()
    {
        // Once the sevens are gone, 9, king and 2 have no partner, so the level is lost with one
        // exact pair.
        using var game = Game.AtLevel(new Preset("7h | 7h | 9s | Kd", Deck: "2c"), coins: 500, number: 50);
        game.Match(0, 1).Draw().Wait(1).Settle().PressWhenReady("EndGameButton").WaitFor<LevelFailedWindow>().Settle();
        // The failure window alone reports nothing, as the level is not yet given up. Leaving for
        // home does that, and an ad follows.
        Assert.Empty(game.AnalyticsEvents("LevelFinished"));
        game.Press("HomeButton").WatchAd();

        var events = EventsOfLevel50(game);
        Assert.Equal(
            ["LevelStarted", "TrackRestDeck", "LevelFinished", "MatchCoinsCollected", "ad_impression", "ShowAdInt"],
            Kinds(events));
        Assert.Equal(["NoMatches", 50L, 1L], Values(events[2], "Result Score ExactPairsCollected"));
        // The coins of the matched pair are paid out even after a loss, and they are all that was
        // gained.
        Assert.Equal(game.Coins - 500L, events[3]["amount"]);
        Assert.Equal("ShowAdInt placement=Level_Failed result=Watched", game.AttributionEvents().Single().ToString());
    }

    /// <summary>An income goes by its source, any other event by its name.</summary>
    private static string[] Kinds(List<TrackedEvent> events) => [.. events.Select(e => $"{e["source"] ?? e.Name}")];

    /// <summary>
    /// Starts at the first event with Level 50 and keeps all that follow, including those that name
    /// no level.
    /// </summary>
    private static List<TrackedEvent> EventsOfLevel50(Game game) =>
        [.. game.AnalyticsEvents().SkipWhile(e => e["Level"] is not 50L)];

    private static IEnumerable<object?> Values(TrackedEvent tracked, string names) =>
        names.Split(' ').Select(name => tracked[name]);
}
