using Quillory.Desktop.Start;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillory.Desktop.Sdl;

/// <summary>A Skia canvas on the window's GL context.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    public const int StencilBits = 8;

    private const long TextureBytesPerPixel = 20;

    /// <summary>Software GL keeps textures in the process's memory, so those of screens left behind are let go.</summary>
    private const long UnusedTextureMilliseconds = 5000;

    private const int FramesBetweenPurges = 60;

    private readonly SdlWindow window;
    private readonly SDL_GLContextState* gl;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI size;
    private int framesSincePurge;

    public GlSurface(SdlWindow window)
    {
        this.window = window;
        gl = SDL_GL_CreateContext(window.Handle);
        if (gl is null)
        {
            throw NoOpenGl();
        }

        SDL_GL_SetSwapInterval(1);

        // Under X11 every name gets an address, and Skia would call into an EGL that is not there.
        functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)) ?? throw NoOpenGl();
        skia = GRContext.CreateGl(functions) ?? throw NoOpenGl();
        Atlas = new TextureAtlas(skia);
    }

    public TextureAtlas Atlas { get; }

    /// <summary>The canvas for a window of that many pixels.</summary>
    public SKCanvas CanvasFor(SKSizeI pixels)
    {
        if (surface is null || size != pixels)
        {
            const SKColorType format = SKColorType.Rgba8888;
            using var target = new GRBackendRenderTarget(
                pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, format.ToGlSizedFormat()));
            surface?.Dispose();
            (surface, size) = (SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, format), pixels);
            skia.SetResourceCacheLimit(TextureBytesPerPixel * pixels.Width * pixels.Height);
        }

        return surface.Canvas;
    }

    public void Flush() => skia.Flush();

    public void Present()
    {
        Flush();
        SDL_GL_SwapWindow(window.Handle);
        if (++framesSincePurge >= FramesBetweenPurges)
        {
            framesSincePurge = 0;
            skia.PurgeUnusedResources(UnusedTextureMilliseconds);
        }
    }

    public void Dispose()
    {
        Atlas.Dispose();
        surface?.Dispose();
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    internal static CannotStartException NoOpenGl() => new(
        $"OpenGL is not available ({SDL_GetError()}). Install your graphics driver; on Debian: libgl1 libgl1-mesa-dri.");
}
