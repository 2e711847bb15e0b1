/*
 * Records app activations, app events and purchases in an EventFile. Initialize completes at once
 * and merely sets a flag; logging does not depend on it.
 */
using Solvane.Monetization;

namespace Quillory.Services.Analytics;

/// <summary>A social service that keeps its events on this machine. Nobody ever logs in to it.</summary>
public sealed class FileSocialEventsService : ISocialEventsService
{
    public const string FileName = "social";

    private readonly EventFile file = new(FileName);

    public bool IsInitialized { get; private set; }

    public string? CurrentUserId => null;

    public Task Initialize()
    {
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public void ActivateApp() => file.Append("AppActivated");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        file.Append(name, Pairs(parameters));

    /// <summary>
    /// Amount and currency go first because EventFile keeps the first parameter of each name: with
    /// amount 2.5 and an extra entry "amount" of 9, the line holds 2.5.
    /// </summary>
    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        file.Append("Purchase", [("amount", amount), ("currency", currency), .. Pairs(parameters)]);

    private static IEnumerable<(string, object)> Pairs(IReadOnlyDictionary<string, object> parameters) =>
        parameters.Select(entry => (entry.Key, entry.Value));
}
