namespace Solvane.Persistence;

/// <summary>The version of the save format that this build writes, and the oldest one that it keeps.</summary>
public sealed class SerializationVersion
{
    public const string Path = "Settings/SerializationVersion";

    public int CurrentVersion { get; init; } = 8;

    public int MinimumVersion { get; init; } = 8;

    /// <summary>What is wrong with the setting, in words for whoever builds the game.</summary>
    public static IEnumerable<string> FindErrors(SerializationVersion? versions)
    {
        if (versions is null)
        {
            yield return "Please, add SerializationVersion asset to Resources/Settings via Create menu "
                + "(Solvane/Saves/Serialization Version)";
            yield break;
        }

        if (versions.CurrentVersion < versions.MinimumVersion)
        {
            yield return "Current serialization version is less than minimum";
        }

        if (versions.CurrentVersion <= 0 || versions.MinimumVersion <= 0)
        {
            yield return "Serialization version is less than or equal to 0. "
                + "Please make sure version is positive number";
        }
    }
}

/// <summary>The versions of this build, as its setting has them.</summary>
public static class Serialization
{
    public static int CurrentVersion => Versions.CurrentVersion;

    public static int MinimumVersion => Versions.MinimumVersion;

    private static SerializationVersion Versions => Assets.Load<SerializationVersion>(SerializationVersion.Path)
        ?? throw new InvalidOperationException($"{SerializationVersion.Path} is missing.");
}
