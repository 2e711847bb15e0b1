namespace Solvane.App;

/// <summary>A service that holds the settings asset "Settings/" + the name of <typeparamref name="T"/>.</summary>
public abstract class InspectorSettings<T>
    where T : class
{
    /// <summary>Loaded after injection; null only if the asset is missing, which is logged.</summary>
    public T Data { get; private set; } = null!;

    [PostConstruct]
    public void Prepare()
    {
        var path = $"Settings/{typeof(T).Name}";
        if (Assets.Load<T>(path) is not { } data)
        {
            Log.Error($"Error while loading settings from path {path}");
            return;
        }

        Data = data;
        OnLoaded();
    }

    protected virtual void OnLoaded()
    {
    }
}
