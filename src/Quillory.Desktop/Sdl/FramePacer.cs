using SDL;

namespace Quillory.Desktop.Sdl;

/// <summary>Sleeps between frames. Time that was lost is not made up for.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong due = SDL3.SDL_GetTicksNS();

    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = SDL3.SDL_GetTicksNS();
        due = Math.Max(due + (NanosecondsPerSecond / (ulong)framesPerSecond), now);
        if (due > now)
        {
            SDL3.SDL_DelayNS(due - now);
        }
    }
}
