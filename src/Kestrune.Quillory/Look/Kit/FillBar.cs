/*
 * Keeps the share only in the right anchor of the filling, so reading it back gives the clamped
 * value.
 */
using System.ComponentModel;
using Component = Solvane.Engine.Scenes.Component;

namespace Kestrune.Quillory.Look;

/// <summary>A bar that shows a share at once.</summary>
public sealed class FillBar(Image filling) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get => filling.Node.AnchorMax.X;
        // A value of 1.3 is stored as 1; a negative one or NaN fails the comparison and gives 0.
        set => filling.Node.AnchorMax = new Vector2(value > 0 ? Math.Min(value, 1) : 0, 1);
    }

    public FillBar Bind<TSource>(TSource source, Func<TSource, float> progress)
        where TSource : INotifyPropertyChanged => this.Bind(source, progress, (bar, value) => bar.Progress = value);
}
