/*
 * Starts SDL's video part and opens one resizable OpenGL window, with a size that was asked for or
 * is derived from the monitor. Order matters in the constructor: hints come before SDL_Init and GL
 * attributes before SDL_CreateWindow, which read them. GlSurface builds its context on Handle, and
 * PixelSize and PixelDensity link window units to pixels. Dispose shuts down SDL as a whole, so
 * whatever else uses SDL has to be disposed earlier.
 */
using Quillory.Desktop.Start;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillory.Desktop.Sdl;

/// <summary>The native window.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private const string Title = "Quillory";
    private const float DefaultAspect = 9f / 16;
    private const float ShareOfMonitor = 0.9f;
    private const int SmallestSide = 200;

    private readonly SDL_Cursor* arrow;
    private readonly SDL_Cursor* hand;

    public SdlWindow(SKSizeI? size)
    {
        OpenDisplay();
        // Must agree with the stencil bits that GlSurface reports to Skia for the window's
        // framebuffer.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size is { } given ? (given.Width, given.Height) : SizeForMonitor();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, width, height, flags);
        if (Handle is null)
        {
            throw GlSurface.NoOpenGl();
        }

        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        arrow = SDL_GetDefaultCursor();
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public SDL_Window* Handle { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels per unit of the coordinates that events come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimized => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>
    /// Set on every drawn or skipped frame, so SDL is called only on a change. It starts as false,
    /// which matches the default arrow.
    /// </summary>
    public bool ShowsHand
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SDL_SetCursor(value ? hand : arrow);
            }
        }
    }

    public void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        // The surface points at the bitmap's own pixels, so it is destroyed before the bitmap is.
        // ABGR8888 names a packed integer, which on a little-endian machine lies in memory as R,
        // G, B, A, like Skia's Rgba8888.
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void OpenDisplay()
    {
        SDL_SetAppMetadata(Title, typeof(SdlWindow).Assembly.GetName().Version!.ToString(3), "quillory");
        // SDL would otherwise handle SIGINT and SIGTERM itself, and Program registers its own
        // handlers for them.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Lets the click that brings the window to the front count as a click in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back on a driver whose window nobody can see.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new CannotStartException(
                $"There is no display ({SDL_GetError()}). Start the game on a desktop, or use: xvfb-run -a ./run");
        }
    }

    private static (int Width, int Height) SizeForMonitor()
    {
        SDL_Rect room;
        // The tighter of height and width decides. A usable area of 1920x1080 gives min(1080,
        // 3413) * 0.9 = 972 high and 546.75, rounded to 547, wide. Without bounds the result is
        // 540x960.
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Math.Min(room.h, room.w / DefaultAspect) * ShareOfMonitor
            : 960;
        return ((int)MathF.Round(height * DefaultAspect), (int)MathF.Round(height));
    }
}
