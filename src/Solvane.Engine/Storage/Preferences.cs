using System.Globalization;

namespace Solvane.Engine.Storage;

/// <summary>The player's settings, as texts by key. Changes reach the disk at the end of their frame.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly EngineLocal<Dictionary<string, string>> Values = new(() => Store.Read() ?? []);
    private static readonly EngineLocal<bool> IsChanged = new(() => false);

    private static JsonFile<Dictionary<string, string>> Store => new(DataFolder.PathOf(FileName), "preferences");

    public static bool HasKey(string key) => Values.Value.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.Value.GetValueOrDefault(key) ?? fallback;

    public static void SetString(string key, string value)
    {
        IsChanged.Value |= Values.Value.GetValueOrDefault(key) != value;
        Values.Value[key] = value;
    }

    /// <summary>The fallback also stands in for a stored text that is not a finite number.</summary>
    public static float GetFloat(string key, float fallback) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => IsChanged.Value |= Values.Value.Remove(key);

    public static void DeleteAll()
    {
        Values.Value.Clear();
        IsChanged.Value = true;
    }

    /// <summary>Writes pending changes now.</summary>
    public static void Flush()
    {
        if (IsChanged.Value)
        {
            IsChanged.Value = false;
            Store.TryWrite(Values.Value);
        }
    }
}
