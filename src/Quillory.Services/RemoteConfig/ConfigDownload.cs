/*
 * Downloads a JSON object over HTTP and flattens it to text values by key. GetAsync turns network,
 * timeout and parsing failures into a RemoteConfigException with a code, so callers have one
 * exception type to handle for these.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Solvane.Configs;

namespace Quillory.Services.RemoteConfig;

/// <summary>Gets one JSON object of key to value. A value is JSON text in a string, or the JSON itself.</summary>
internal static class ConfigDownload
{
    private const int MaxBytes = 16 << 20;

    public static async Task<Dictionary<string, string>> GetAsync(Uri url, TimeSpan timeout)
    {
        using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxBytes };
        try
        {
            return Parse(await client.GetStringAsync(url).ConfigureAwait(false));
        }
        catch (HttpRequestException failure)
        {
            // A 404 answer gives code 404; a refused connection has no status and gives
            // Unreachable, 1.
            throw new RemoteConfigException((int?)failure.StatusCode ?? RemoteConfigError.Unreachable, failure.Message, failure);
        }
        catch (OperationCanceledException failure)
        {
            // No cancellation token is passed in, so a cancelled request means that HttpClient's
            // timeout ran out.
            throw new RemoteConfigException(RemoteConfigError.TimedOut, "The server did not answer in time.", failure);
        }
        catch (JsonException failure)
        {
            throw new RemoteConfigException(RemoteConfigError.Garbled, "The answer is not one JSON object.", failure);
        }
    }

    private static Dictionary<string, string> Parse(string body)
    {
        // Otherwise Json.NET would turn date-like strings into dates, and TextOf would return them
        // reformatted and in quotes.
        var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
        return JsonConvert.DeserializeObject<JToken>(body, settings) is JObject values
            ? values.Properties().ToDictionary(property => property.Name, property => TextOf(property.Value))
            : throw new JsonSerializationException("Expected an object.");
    }

    /// <summary>
    /// The string "abc" gives abc without quotes, while true gives true and { "a": 1 } gives
    /// {"a":1}.
    /// </summary>
    private static string TextOf(JToken value) =>
        value is JValue { Value: string text } ? text : value.ToString(Formatting.None);
}
