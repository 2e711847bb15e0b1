namespace Solvane.Persistence;

/// <summary>What the save's key is derived from, in Base64. Saves made with another pair cannot be read.</summary>
public sealed class SaveKey
{
    public const string Path = "Settings/SaveKey";

    private const int PassSize = 32;
    private const int SaltSize = 8;

    public byte[] Pass { get; init; } = [];

    public byte[] Salt { get; init; } = [];

    /// <summary>What is wrong with the setting, in words for whoever builds the game.</summary>
    public static IEnumerable<string> FindErrors(SaveKey? key) =>
        key is { Pass.Length: PassSize, Salt.Length: SaltSize }
            ? []
            : [$"{Path} must hold a Pass of {PassSize} bytes and a Salt of {SaltSize} bytes, both in Base64"];
}
