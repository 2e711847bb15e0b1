namespace Kestrune.Quillory.Play;

/// <summary>A lock that opens by itself, so that a flow which never ends cannot freeze the game.</summary>
internal sealed class InputLock
{
    private const float TimeoutSeconds = 5;

    private int timesTaken;

    public bool IsHeld { get; private set; }

    public void Take()
    {
        IsHeld = true;
        Watch(++timesTaken).Forget();
    }

    public void Release() => IsHeld = false;

    private async Task Watch(int taking)
    {
        await TimeoutSeconds;
        if (IsHeld && taking == timesTaken)
        {
            Release();
            Log.Warning("timeout unlock");
        }
    }
}
