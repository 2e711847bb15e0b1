namespace Solvane.Monetization;

/// <summary>An outside service that tells which campaign brought the player, and takes in-app events.</summary>
public interface IAttributionService
{
    void SetDebugLog(bool isOn);

    void Initialize(string developerKey, string iosAppId, IAttributionReceiver receiver);

    /// <summary>The conversion data arrives some time after this.</summary>
    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void SetCurrencyCode(string isoCode);

    /// <summary>Writes to the service's own log.</summary>
    void WriteLog(string method, string text);
}

/// <summary>The attribution service's callbacks. They come on the main thread, possibly more than once.</summary>
public interface IAttributionReceiver
{
    void OnConversionDataReceived(string json);

    void OnConversionDataFailed(string error);

    void OnAppOpenAttribution(string text);

    void OnAppOpenAttributionFailed(string error);
}
