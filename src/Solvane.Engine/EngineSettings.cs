using System.Reflection;
using SkiaSharp;

namespace Solvane.Engine;

/// <summary>Everything that a host, be it the desktop window or a test, decides for an engine.</summary>
public sealed record EngineSettings
{
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The assemblies whose <see cref="TemplateAttribute"/> and <see cref="AssetAttribute"/> count.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The window's size in pixels at start; it decides the shape of the canvas.</summary>
    public SKSizeI WindowSize { get; init; } = new(540, 960);

    public int Seed { get; init; }

    public IClock Clock { get; init; } = new SystemClock();

    public ILogSink? LogSink { get; init; }

    /// <summary>Where the game's sounds go. A host with a sound device renders it.</summary>
    public Mixer Mixer { get; init; } = new();

    /// <summary>Null on a host that cannot vibrate.</summary>
    public IHapticMotor? HapticMotor { get; init; }

    /// <summary>Binds the host's own services in the container, before any module is installed.</summary>
    public Action<InjectionBinder>? BindHostServices { get; init; }
}
