/*
 * Writes attribution events to an EventFile and answers Start with conversion data made up
 * locally. Initialize has to supply the receiver before Start, which delivers the data on a later
 * frame. The install time lives in Preferences, so it outlasts the run.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Solvane.Monetization;

namespace Quillory.Services.Analytics;

/// <summary>An attribution service that keeps its events on this machine. It knows no campaign.</summary>
public sealed class FileAttributionService : IAttributionService
{
    public const string FileName = "attribution";

    private const string InstallTimeKey = "attribution.installTime";

    private readonly EventFile file = new(FileName);
    private IAttributionReceiver? receiver;
    private bool isLogging;

    public void SetDebugLog(bool isOn) => isLogging = isOn;

    public void Initialize(string developerKey, string iosAppId, IAttributionReceiver receiver) =>
        this.receiver = receiver;

    public void Start()
    {
        // The receiver is captured here, so a later Initialize does not redirect a delivery that
        // is already queued.
        var target = receiver ?? throw new InvalidOperationException("Initialize the service first.");
        NextFrameHelper.Enqueue(() => DeliverConversionData(target));
    }

    /// <summary>
    /// The cast is needed because a tuple of two strings does not convert to the tuple type inside
    /// the sequence that Append takes.
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        file.Append(name, values.Select(entry => (entry.Key, (object)entry.Value)));

    public void SetCurrencyCode(string isoCode) => file.Append("CurrencyCode", ("code", isoCode));

    public void WriteLog(string method, string text)
    {
        if (isLogging)
        {
            Log.Info($"Attribution {method}: {text}");
        }
    }

    private static void DeliverConversionData(IAttributionReceiver receiver)
    {
        // Must be read before the key is written below. The first delivery stores the time and
        // reports true; later ones, even in the same run, report false with the same install time.
        var isFirstLaunch = !Preferences.HasKey(InstallTimeKey);
        if (isFirstLaunch)
        {
            Preferences.SetString(InstallTimeKey, $"{WallClock.UtcNow:O}");
        }

        var data = new JObject
        {
            ["af_status"] = "Organic",
            ["install_time"] = Preferences.GetString(InstallTimeKey),
            ["is_first_launch"] = isFirstLaunch,
        };
        receiver.OnConversionDataReceived(data.ToString(Formatting.None));
    }
}
