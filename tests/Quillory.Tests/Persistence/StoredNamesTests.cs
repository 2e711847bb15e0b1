/*
 * Guards the names under which progress is stored, by loading a sample save and comparing it with
 * what the game writes back. The sample replaces the file of a game that has quit, a relaunch
 * loads it, and a queued purchase then triggers a new save. Two comparisons follow: one finds
 * names that the game writes but the sample lacks, the other finds sample values that were lost or
 * changed on the way.
 */
using Kestrune.Quillory.Monetization;
using Newtonsoft.Json.Linq;
using Solvane.App;

namespace Quillory.Tests.Persistence;

/// <summary>Players' saves know a section and a field by its name alone, so a rename loses their progress.</summary>
public sealed class StoredNamesTests
{
    /// <summary>
    /// Holds a filled-in example of each section. When a section or field is added to the saves, it
    /// must be added here too, because the test accepts no written field that is missing from this
    /// text, apart from those of the header.
    /// </summary>
    private const string EverySection = """
        {
          "Wallet": { "accounts": [{ "currency": "Coins", "amount": 350.0, "spent": 1200.0 }] },
          "Levels": { "CurrentLevel": 8, "LastUnlockedLevel": 9, "CurrentLevelAttempt": 2 },
          "TutorialsCompletion": { "Tutorials": [{ "Name": "Retired", "IsCompleted": true }] },
          "daily_reward": {
            "lastTimeCollect": "2026-03-10T11:50:00Z",
            "collectionsInOneDay": 2,
            "lastTimeRewardForAdCollect": "2026-03-10T11:58:00Z"
          },
          "missions": {
            "missions": [
              { "Value": 3, "ID": "easy_pairs_25", "Level": "Easy",
                "Rewards": { "CurrencyName": "Coins", "Amount": 7 } },
              { "Value": 4, "ID": "medium_pairs_70", "Level": "Medium",
                "Rewards": { "CurrencyName": "Coins", "Amount": 8 } },
              { "Value": 5, "ID": "hard_pairs_160", "Level": "Hard",
                "Rewards": { "CurrencyName": "Coins", "Amount": 9 } }
            ],
            "MissionCounter": 12
          },
          "monthly_bonus": { "LastTimeCollectReward": "2026-03-10T09:00:00Z", "CurrentDayIndex": 4 },
          "DailyBonusesSaveData": { "CollectionsTime": ["2026-03-10T08:00:00Z"] },
          "achievements": { "AchievementSaves": [{ "ID": "pairs_50", "SavedValue": 50, "HasCollected": true }] },
          "offers": {
            "StarterPackTimer": "2026-03-09T10:00:00Z",
            "StarterPackBought": true,
            "StarterPackStarted": true,
            "PlayingStartTime": "2026-03-01T10:00:00Z",
            "ShowedOffers": ["ScribesKit"],
            "Offers": [{ "ID": "ScribesKit", "Timer": "2026-03-10T11:00:00Z", "Duration": "02:00:00", "Started": true }]
          },
          "PurchaseQueue": {
            "QueuedPurchases": [{ "Source": "Shop", "IAPProductID": "product", "InGameProductID": "bundle" }]
          },
          "Ads": { "ShouldDisable": true }
        }
        """;

    [Fact]
    public void Every_section_is_loaded_and_written_back_under_its_names()
    {
        var stored = JObject.Parse(EverySection);
        // The first run only creates the player's files. It has quit before its document is
        // replaced, so it cannot write over the sample.
        using var game = Game.Start().Quit();
        game.Save.Document = stored;

        // The game scene's start forgets purchases that were never confirmed. Queueing this one again asks for a save.
        var queue = game.Relaunch().WaitUntil(() => AppRoot.Inited).Get<IPurchasesQueue>();
        SourcedPurchase? loaded = null;
        // The listener has to be in place before the wait below lets the scene load. Assert.Single
        // also proves that exactly one purchase came out of the save.
        game.Get<GameSceneLoaded>().AddOnce(() => loaded = Assert.Single(queue.QueuedPurchases));
        game.WaitUntil(() => game.HasStarted);
        queue.Add(loaded!);
        // The frame lets the requested save reach the file before the document is read.
        var written = game.Frames().Save.Document;

        Assert.Equal(
            ["header", "header.saveDate", "header.serializationVersion"], FieldsOf(written).Except(FieldsOf(stored)));
        // Each value is looked up by its full path, list index included, such as
        // missions.missions[1].Value. A missing one gives null, and the path in the tuple names
        // the culprit when the test fails.
        Assert.All(
            stored.Descendants().OfType<JValue>(),
            value => Assert.Equal((value.Path, value), (value.Path, written.SelectToken(value.Path) as JValue)));
    }

    /// <summary>Each field's path without list indices, since an owner may append records of its own.</summary>
    private static IEnumerable<string> FieldsOf(JObject document) =>
        document.Descendants().OfType<JProperty>().Select(field =>
            string.Join('.', field.AncestorsAndSelf().OfType<JProperty>().Reverse().Select(step => step.Name)));
}
