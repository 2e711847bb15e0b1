namespace Solvane.Persistence;

/// <summary>Feeds the pipeline a save given as text: the key is the file in Base64.</summary>
public sealed class StringSaveReader : ISaveIoReader
{
    public Task<byte[]?> Read(string? key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Task.FromResult<byte[]?>(Convert.FromBase64String(key));
    }

    public bool SetAside(string? key) => false;
}
