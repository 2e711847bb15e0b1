using Solvane.Persistence;

namespace Quillory.Tests.Persistence;

/// <summary>
/// A real folder whose n-th operation fails, a write after half of its bytes. If it stays down, no later operation
/// reaches the disk either, which leaves the files as a killed process would.
/// </summary>
internal sealed class FaultyFolder(string path, int failAt, bool staysDown) : ISaveFolder
{
    public const string Failure = "The disk gave way";

    private readonly SaveFolder real = new(path);
    private int operations;

    public bool HasFailed => operations >= failAt;

    public bool Exists(string name) => Count().Exists(name);

    public byte[] Read(string name) => Count().Read(name);

    public void Write(string name, byte[] bytes)
    {
        if (operations + 1 == failAt)
        {
            real.Write(name, bytes[..(bytes.Length / 2)]);
        }

        Count().Write(name, bytes);
    }

    public void Move(string source, string destination) => Count().Move(source, destination);

    private SaveFolder Count() =>
        ++operations == failAt || (staysDown && HasFailed) ? throw new IOException(Failure) : real;
}
