namespace Solvane.Monetization;

/// <summary>A social network's service for activations, in-app events and purchases.</summary>
public interface ISocialEventsService
{
    bool IsInitialized { get; }

    /// <summary>The user of the current access token; null while nobody is logged in.</summary>
    string? CurrentUserId { get; }

    /// <summary>Completes on the main thread when the attempt has ended, well or not.</summary>
    Task Initialize();

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters);
}
