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

    /// <summary>Counts game time, as cards do, so that a stalled frame opens no lock while one flies.</summary>
    private async Task Watch(int taking)
    {
        var deadline = Time.Now + TimeoutSeconds;
        while (IsStillHeld() && Time.Now < deadline)
        {
            await 0;
        }

        if (IsStillHeld())
        {
            Release();
            Log.Warning("timeout unlock");
        }

        bool IsStillHeld() => IsHeld && taking == timesTaken;
    }
}
