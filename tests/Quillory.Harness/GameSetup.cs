using SkiaSharp;
using Solvane.App;

namespace Quillory.Harness;

/// <summary>The world that a <see cref="Game"/> starts in.</summary>
public sealed partial record GameSetup
{
    public static readonly SKSizeI DefaultWindow = new(540, 960);
    public static readonly SKSizeI NarrowestWindow = new(444, 960);
    public static readonly SKSizeI WidestWindow = new(720, 960);

    public int Seed { get; init; } = 1;

    public SKSizeI WindowSize { get; init; } = DefaultWindow;

    public DateTime UtcNow { get; init; } = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public StartOptions Options { get; init; } = new();

    /// <summary>A data folder that outlives the game; by default it gets a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Texts of errors that the run is meant to log.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    /// <summary>Runs in every new engine before its first frame, to replace assets or prepare the data folder.</summary>
    public Action? BeforeLaunch { get; init; }

    /// <summary>Runs after the desktop's services are bound, to replace one.</summary>
    public Action<InjectionBinder>? ReplaceServices { get; init; }

    /// <summary>Adds a step to <see cref="BeforeLaunch"/>.</summary>
    public GameSetup Before(Action step) => this with { BeforeLaunch = BeforeLaunch + step };
}
