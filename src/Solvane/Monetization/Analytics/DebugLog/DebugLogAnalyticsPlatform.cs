/*
 * Formats each event as one line and passes it to Write, which adds the common prefix and colour.
 * The short forms are implemented here so that they keep a format of their own, where the
 * interface's defaults would turn them into dictionaries.
 */
namespace Solvane.Monetization;

/// <summary>Writes every event to the log, whatever its tag.</summary>
public sealed class DebugLogAnalyticsPlatform : IAnalyticsPlatform
{
    public IReadOnlyList<string> Tags { get; } = [AnalyticsTags.DebugLog, "dl"];

    public void TrackGameEvent(string name) => Write(name);

    public void TrackGameEvent(string name, string parameter, int value) => Write($"{name}: '{parameter}' = {value})");

    /// <summary>
    /// The quotes tell the text '5' from the number 5 of the integer form; the dictionary form
    /// quotes both.
    /// </summary>
    public void TrackGameEvent(string name, string parameter, string value) =>
        Write($"{name}: '{parameter}' = '{value}'");

    public void TrackGameEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Write($"{name}: ({string.Join(',', parameters.Select(entry => $"'{entry.Key}' = '{entry.Value}'"))})");

    public void TrackBusinessEvent(BusinessEvent purchase)
    {
        var (currency, amount, info, cartType, receipt, transactionId) = purchase;
        // Info may be null, and its type, id and validity then print as nothing.
        Write($"Business event: {amount} of {currency}, {info?.ItemType}#{info?.ItemId} (valid: {info?.IsValid}),"
            + $" transaction: {transactionId}, receipt: {receipt}, cart: {cartType}");
    }

    private static void Write(string text) => Log.Info($"Debug Analytics: <color=green>{text}</color>");
}
