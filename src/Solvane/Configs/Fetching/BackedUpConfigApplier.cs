/*
 * Reads a key and hands its text to the caller's action, first from the primary source and, if
 * that throws, from the secondary. Reading and applying share one try, so a text that is found but
 * does not parse also leads to the fallback.
 */
namespace Solvane.Configs;

/// <summary>Applies the primary source's value of a key, or the secondary's when that cannot be done.</summary>
public sealed class BackedUpConfigApplier(IConfigProvider primary, IConfigProvider secondary)
{
    public IConfigProvider Primary { get; } = primary;

    public IConfigProvider Secondary { get; } = secondary;

    public static void ApplyConfigByProvider(
        string key, Action<string> apply, bool useMultiConfig, IConfigProvider provider) =>
        apply(useMultiConfig ? provider.GetMultiConfigOf(key) : provider.GetConfigOf(key));

    public void ApplyConfigOf(string key, Action<string> apply, bool useMultiConfig)
    {
        try
        {
            ApplyConfigByProvider(key, apply, useMultiConfig, Primary);
            return;
        }
        catch (Exception failure)
        {
            LogFailure("primary", failure);
        }

        try
        {
            ApplyConfigByProvider(key, apply, useMultiConfig, Secondary);
        }
        catch (Exception failure)
        {
            LogFailure("secondary (!!!)", failure);
            // With no source left, the caller has to learn of the failure; ConfigPropertyFiller
            // wraps it in its own exception.
            throw;
        }

        // Reached only after the secondary's value was applied. For a merged key the log names the
        // keys behind it, such as offer_1 and offer_2 for "offer".
        var keys = useMultiConfig ? Secondary.GetMultiConfigKeys(key) : [key];
        Log.Warning($"Using the local value of {string.Join(", ", keys)}.");

        void LogFailure(string source, Exception e) =>
            Log.Error($"Exception while applying {source} config values for key {key}, mc: {useMultiConfig}:\n{e}");
    }
}
