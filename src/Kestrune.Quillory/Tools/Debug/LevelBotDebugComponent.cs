/*
 * Lets the bot judge deals of the current level from the debug panel. Search runs as a coroutine
 * and calls Complete for each try, which makes a deal, has BotScore play it many times and returns
 * the share of cleared playouts. It stops at ten good deals or after 99 tries, while IsSearching
 * and Progress keep the panel's button and text current.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using static Kestrune.Quillory.Tools.DebugKit;

namespace Kestrune.Quillory.Tools;

/// <summary>Searches deals of the current level that the bot clears often. Each is logged with its score.</summary>
public sealed partial class LevelBotDebugComponent : View
{
    private const float GoodPercent = 40;
    private const int GoodDealsWanted = 10;
    private const int MostTries = 99;

    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public GameFieldConfig GameFieldConfig { get; init; } = null!;

    /// <summary>
    /// Disables the Search button while a search runs, so that it cannot start a second one that
    /// writes to the same Progress.
    /// </summary>
    [ObservableProperty]
    public partial bool IsSearching { get; private set; }

    [ObservableProperty]
    private partial string Progress { get; set; } = "Logs good deals of this level";

    /// <summary>Starts the search, which scores one deal a frame.</summary>
    public void CompleteLevel() => StartCoroutine(Search());

    /// <summary>Deals the level once, and returns the percentage of playouts that cleared it.</summary>
    public float Complete()
    {
        var levelId = LevelProvider.CurrentLevel.LevelConfig.LevelId;
        // The layout becomes a fixed deal before scoring, so all playouts of one score face the
        // same cards.
        var deal = GameFieldConfig.RandomToPreset(GameFieldConfig.GetLayoutByLevelId(levelId), levelId);
        var score = BotScore.Of(deal, Chance.Effects);
        Log.Info($"Average cards left on uncompleted levels {score.AverageCardsLeft}");
        Log.Info($"Average devil destroyed % {score.DevilDestroyedPercent}");
        return score.ClearedPercent;
    }

    [Template("DebugPanel/LevelBotDebugComponent")]
    internal static LevelBotDebugComponent Build(LevelBotDebugComponent tool) => tool.Lines(
        Line(
            Remark().Bind(tool, t => t.Progress),
            Command("Search", tool.CompleteLevel).EnabledWhen(tool, t => !t.IsSearching)));

    private IEnumerable<Wait> Search()
    {
        IsSearching = true;
        for (int tries = 1, good = 0; tries <= MostTries && good < GoodDealsWanted; tries++)
        {
            var score = Complete();
            // The limit itself is not enough: of 1000 playouts, 400 cleared give 40 and a bad
            // deal, 401 give 40.1 and a good one.
            var isGood = score > GoodPercent;
            Log.Info($"{(isGood ? "Good" : "Bad")} Result of {good + 1} try = {score}");
            good += isGood ? 1 : 0;
            Progress = $"{good} good of {tries} deals";
            // Scoring blocks the frame it runs in; the pause lets the panel show the new progress
            // before the next deal.
            yield return Wait.Frame;
        }

        IsSearching = false;
    }
}
