namespace Solvane.Configs;

/// <summary>The backup source: the files under content/Configs, each under its name.</summary>
public sealed class ResourcesConfigs : IConfigServiceProvider
{
    public string Name => "Resources Configs";

    public int Priority => 0;

    public IConfigServiceWrapper CreateWrapper() => new ResourcesConfigWrapper();
}

/// <summary>Reads the files on the calling thread. Two files of one name make the fetch fail.</summary>
public sealed class ResourcesConfigWrapper : IConfigServiceWrapper
{
    private Dictionary<string, string> texts = [];

    public Task FetchAsync()
    {
        texts = Assets.LoadAll<TextAsset>("Configs/").ToDictionary(asset => asset.Name, asset => asset.Text);
        return Task.CompletedTask;
    }

    public bool ApplyFetched() => true;

    public IEnumerable<string> GetKeys(string keyNamespace) => texts.Keys;

    public IConfigValueWrapper GetValue(string key, string keyNamespace) => new SimpleValueWrapper(texts[key]);

    public void LogExceptionDetails(AggregateException exception) => Log.Exception(exception);
}
