/*
 * Drives other tweens along one timeline. Insert takes each tween out of the per-frame stepping
 * and extends the length to cover it. Sample turns progress into seconds and seeks the parts, in
 * the order they were added, each to its own time.
 */
namespace Solvane.Engine.Tweening;

/// <summary>Tweens one after another or side by side. It plays forward only: loop it with restart, not yoyo.</summary>
public sealed class Sequence(ISceneObject owner) : Tween(owner)
{
    private readonly Node node = owner.Node;
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float length;

    private protected override float Duration => length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(length, tween);

    /// <summary>Adds a tween that starts with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(parts.Count > 0 ? parts[^1].Start : 0, tween);

    public Sequence AppendInterval(float seconds) => Append(Interval(node, seconds));

    public Sequence AppendCallback(Action callback) => Append(DelayedCall(node, 0, callback));

    public Sequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence. Loop the sequence instead.");
        }

        tween.Nest();
        parts.Add((start, tween));
        // The duration is read only here, so set a tween's delay and loops before adding it.
        length = Math.Max(length, start + tween.TotalDuration);
        return this;
    }

    internal override void Rearm()
    {
        base.Rearm();
        parts.ForEach(part => part.Tween.Rearm());
    }

    internal override void RestoreStart()
    {
        // Runs backwards so that, where two parts move the same property, the earlier one's start
        // value is written last and stays.
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            parts[i].Tween.RestoreStart();
        }
    }

    private protected override void BeginLoop()
    {
        // A frame can jump past the loop's end, so unfinished parts are completed, callbacks
        // included, before they are rearmed.
        Sample(1);
        parts.ForEach(part => part.Tween.Rearm());
    }

    private protected override void Sample(float progress)
    {
        for (var i = 0; i < parts.Count && IsAlive; i++)
        {
            var (start, tween) = parts[i];
            // Halfway through 4 seconds, a part starting at 3 is sought to -1 and does not begin
            // yet.
            tween.Seek(progress >= 1 ? tween.TotalDuration : (progress * length) - start);
        }
    }
}
