/*
 * Builds the parts of a running game in order of dependence and drives the frame loop over them.
 * The constructor claims the data folder, checks the content, then opens the log, window, GL
 * surface, engine and sound, and Own stacks the disposable parts as they are made. Run draws a
 * first frame, does the postponed start work, then repeats frames at the engine's rate until it is
 * told to quit. Dispose unwinds the stack, so that a part goes before those it was built on.
 */
using System.Diagnostics;
using Kestrune.Quillory.Flow;
using Quillory.Desktop.Diagnostics;
using Quillory.Desktop.Sdl;
using Quillory.Desktop.Start;
using Quillory.Services;
using SkiaSharp;

namespace Quillory.Desktop;

/// <summary>An engine in a native window. Construction fails only with <see cref="CannotStartException"/>.</summary>
public sealed class DesktopHost : IDisposable
{
    private static readonly Sprite Icon = new("Brand/icon");
    private static readonly SKSizeI IconSize = new(128, 128);

    /// <summary>
    /// Own pushes here in order of construction and Dispose pops in reverse: the GL context goes
    /// before its window, and the folder's lock goes last.
    /// </summary>
    private readonly Stack<IDisposable> parts = [];
    private readonly SdlWindow window;
    private readonly GameEngine engine;
    private readonly GlSurface surface;
    private readonly EventPump events;
    private readonly SoundDevice sound;
    private readonly FrameTrace? trace;

    public DesktopHost(HostOptions options)
    {
        try
        {
            var settings = new EngineSettings
            {
                DataFolder = Own(new DataFolderLock(options.DataFolder)).Folder,
                Assemblies = QuilloryApp.Assemblies,
                Seed = options.Seed,
                BindHostServices = binder => DesktopServices.Bind(binder, options.Game),
            };
            ContentCheck.Require(settings.ContentFolder);
            if (options.Game.Language is { } language)
            {
                ContentCheck.RequireLanguage(settings.ContentFolder, language);
            }

            // Comes after the lock, because HostLog moves the existing log aside, and that could
            // be the log of a copy still running.
            var log = Own(new HostLog(Path.Combine(settings.DataFolder, DataFolder.LogName)));
            window = Own(new SdlWindow(options.WindowSize));
            surface = Own(new GlSurface(window));
            // The pixel size is known only once the window exists, so it is added to a copy of the
            // settings here.
            engine = Own(new GameEngine(settings with { WindowSize = window.PixelSize, LogSink = log }));
            events = new EventPump(window, engine);
            sound = Own(new SoundDevice(settings.Mixer));
            trace = FrameTrace.RequestedFile is { } file ? Own(new FrameTrace(file)) : null;
        }
        catch (Exception failure)
        {
            // A constructor that throws leaves the caller nothing to dispose, so the parts opened
            // so far are released here.
            Dispose();
            throw failure as CannotStartException ?? new CannotStartException(
                $"{failure.Message} Check the data folder and the content folder, or build the game again with ./run.");
        }

        Log.Info($"Quillory starts with seed {options.Seed} on {DataFolder.Path}");
        SpriteCache.PreloadAll();
    }

    /// <summary>Plays until the window is closed or the token is cancelled.</summary>
    public void Run(CancellationToken quit)
    {
        RunFrame();
        FinishStarting();
        var pacer = new FramePacer();
        while (!quit.IsCancellationRequested && !engine.IsQuitRequested)
        {
            RunFrame();
            pacer.WaitForNextFrame(engine.TargetFrameRate);
        }
    }

    public void Dispose()
    {
        while (parts.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    /// <summary>What can wait until the first picture is up.</summary>
    private void FinishStarting()
    {
        sound.Open();
        ShowIcon().Forget();
        engine.WarmUp(surface.CanvasFor(Screen.WindowSize), surface.Atlas);
        // Submits the GL work without a swap, so the first picture stays on screen.
        surface.Flush();
    }

    private void RunFrame()
    {
        // Taken before the events are drained, so that the trace covers input, tick, drawing and
        // swap.
        var start = Stopwatch.GetTimestamp();
        events.Drain();
        engine.Tick();
        window.ShowsHand = PointerInput.IsOverButton;
        // Asks for quit again, since Drain or Tick may have requested it within this frame.
        if (Screen.NeedsRedraw && !window.IsMinimized && !engine.IsQuitRequested)
        {
            engine.Draw(surface.CanvasFor(Screen.WindowSize), surface.Atlas);
            surface.Present();
            trace?.Record(Stopwatch.GetElapsedTime(start));
        }
    }

    private async Task ShowIcon() => window.SetIcon(await Workers.Run(() => SpriteCache.Rasterize(Icon, IconSize).Image));

    private T Own<T>(T part)
        where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
