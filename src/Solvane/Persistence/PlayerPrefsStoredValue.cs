namespace Solvane.Persistence;

/// <summary>A player switch, a bool or an enum, kept in the preferences apart from the save.</summary>
public sealed class PlayerPrefsStoredValue<T>
    where T : struct
{
    private readonly Action<T>? onValueChanged;
    private T value;

    public PlayerPrefsStoredValue(string key, T defaultValue)
        : this(key, null, defaultValue)
    {
    }

    /// <summary>The callback runs once now, and then on every assignment, changed or not.</summary>
    public PlayerPrefsStoredValue(string key, Action<T>? onValueChanged, T defaultValue)
    {
        if (typeof(T) != typeof(bool) && !typeof(T).IsEnum)
        {
            throw new NotSupportedException($"type {typeof(T)} is not supported yet in PlayerPrefsStoredValue");
        }

        FullKey = "local:" + key;
        this.onValueChanged = onValueChanged;
        if (!Preferences.HasKey(FullKey))
        {
            Store(defaultValue);
        }

        value = Parse(Preferences.GetString(FullKey));
        onValueChanged?.Invoke(value);
    }

    public string FullKey { get; }

    public T Value
    {
        get => value;
        set
        {
            this.value = value;
            Store(value);
            onValueChanged?.Invoke(value);
        }
    }

    private static T Parse(string stored) =>
        (T)(typeof(T).IsEnum ? Enum.Parse(typeof(T), stored) : stored == bool.TrueString);

    private void Store(T stored) => Preferences.SetString(FullKey, $"{stored}");
}
