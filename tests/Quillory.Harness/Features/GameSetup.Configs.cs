using Newtonsoft.Json;
using Solvane.Configs;

namespace Quillory.Harness;

// Configuration values reach the game as they would from a server: over the local files of the same names.
public sealed partial record GameSetup
{
    public GameSetup WithConfig(string key, string json) => this with
    {
        ReplaceServices = ReplaceServices + (binder => ServedConfigs.In(binder).Values[key] = json),
    };

    /// <summary>Serves a record, or an anonymous object of the members that matter.</summary>
    public GameSetup WithConfig(string key, object value) =>
        WithConfig(key, JsonConvert.SerializeObject(value, RecordJson.Settings(new RecordTypeBinder(value.GetType()))));

    /// <summary>Makes the server answer only when the task ends, and fail if it fails.</summary>
    public GameSetup WithConfigAnswer(Task answer) => this with
    {
        ReplaceServices = ReplaceServices + (binder => ServedConfigs.In(binder).Answer = answer),
    };

    private sealed class ServedConfigs : IRemoteConfigService
    {
        public Dictionary<string, string> Values { get; } = [];

        public Task Answer { get; set; } = Task.CompletedTask;

        public static ServedConfigs In(InjectionBinder binder)
        {
            var served = binder.GetInstance<IRemoteConfigService>() as ServedConfigs ?? new ServedConfigs();
            binder.Bind<IRemoteConfigService>().ToValue(served);
            return served;
        }

        public Task FetchAsync(TimeSpan cacheExpiration) => Answer;

        public bool Activate() => true;

        public IEnumerable<string> GetKeysByPrefix(string prefix) =>
            Values.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal));

        public string GetString(string key) => Values[key];
    }
}
