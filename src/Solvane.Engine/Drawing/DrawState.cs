using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>What a node inherits for drawing: its way to the window, its opacity, and its pixels per unit.</summary>
internal readonly record struct DrawState(SKMatrix Matrix, float Opacity, float Scale);
