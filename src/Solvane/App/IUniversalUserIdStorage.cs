namespace Solvane.App;

/// <summary>An id of this installation that stays the same from start to start.</summary>
public interface IUniversalUserIdStorage
{
    string Uuid { get; }
}

/// <summary>Makes the id on first use, "u" and 20 Base64 characters, and keeps it as a preference.</summary>
public sealed class PlayerPrefsUniversalUserIdStorage : IUniversalUserIdStorage
{
    public const string PlayerPrefsKey = "solvane.core.uuid";

    private const int IdBytes = 15;

    public string Uuid { get; private set; } = "";

    [PostConstruct]
    public void PostConstruct()
    {
        if (!Preferences.HasKey(PlayerPrefsKey))
        {
            var id = Convert.ToBase64String(Guid.NewGuid().ToByteArray(), 0, IdBytes);
            Preferences.SetString(PlayerPrefsKey, "u" + id);
            Preferences.Flush();
        }

        Uuid = Preferences.GetString(PlayerPrefsKey);
    }
}
