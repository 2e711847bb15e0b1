using SkiaSharp;
using Solvane.App;

namespace Quillory.Desktop.Start;

/// <summary>The start options, checked and with their defaults.</summary>
public sealed record HostOptions(string DataFolder, int Seed, SKSizeI? WindowSize, StartOptions Game);
