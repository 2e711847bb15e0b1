namespace Solvane.Engine.Tweening;

/// <summary>Moves one value from where it is when the tween begins to a target.</summary>
public sealed class ValueTween<T>(
    ISceneObject owner, float duration, Func<T> read, Func<T, T> targetOf, Func<T, T, float, T> blend, Action<T> write)
    : Tween(owner)
{
    private (T From, T To)? way;

    private protected override float Duration => duration;

    /// <summary>Turns the tween round: the value jumps to the target now and moves back to where it was.</summary>
    public Tween From()
    {
        var current = read();
        way = (targetOf(current), current);
        write(way.Value.From);
        return this;
    }

    private protected override void Begin()
    {
        if (way is null)
        {
            var current = read();
            way = (current, targetOf(current));
        }
    }

    private protected override void Sample(float progress) => write(blend(way!.Value.From, way.Value.To, Easing(progress)));
}
