/*
 * Derives a category by trying three readings of a campaign name in order: the pipe form, a
 * bracket that begins with a goal word, and the fourth bracket. If none fits, the answer is
 * "other".
 */
using System.Text.RegularExpressions;

namespace Solvane.Monetization;

/// <summary>Reads the category from a name like "0|a|b|Puzzle", "[Install]" or "[a] [b] [c] [Casual]".</summary>
public static partial class CampaignCategory
{
    private const string Other = "other";
    private const int TimeoutMilliseconds = 100;

    private static readonly string[] Goals = ["install", "purch", "value"];

    /// <summary>
    /// The time limit bounds the backtracking on long names that do not match; Of catches the
    /// exception.
    /// </summary>
    [GeneratedRegex(@"(?:\[.*?\]\s*?){3}\[(?<category>.*?)\]", RegexOptions.None, TimeoutMilliseconds)]
    private static partial Regex FourthBracket { get; }

    public static string Of(string campaign)
    {
        if (campaign.StartsWith("0|", StringComparison.Ordinal))
        {
            // "0|a|b|Puzzle" gives "puzzle", while "0|a" has no fourth part and gives "other".
            return campaign.Split('|').ElementAtOrDefault(3)?.ToLowerInvariant() ?? Other;
        }

        try
        {
            // The order of Goals decides, not that of the name: "[Value] [Install]" gives
            // "install". A fourth bracket keeps its case, as in "Casual".
            return Goals.FirstOrDefault(goal => Names(campaign, goal))
                ?? (FourthBracket.Match(campaign) is { Success: true } match ? match.Groups["category"].Value : Other);
        }
        catch (RegexMatchTimeoutException failure)
        {
            Log.Exception(failure);
            return Other;
        }
    }

    /// <summary>
    /// The goal need only begin the bracket, so "[Purchase]" counts as "purch".
    /// </summary>
    private static bool Names(string campaign, string goal) =>
        Regex.IsMatch(campaign, $@"\[{goal}.*?\]", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
}
