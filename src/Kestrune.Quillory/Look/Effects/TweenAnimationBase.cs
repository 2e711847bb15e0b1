namespace Kestrune.Quillory.Look;

/// <summary>A tween of its own node that a template sets up, and that plays by itself.</summary>
public abstract class TweenAnimationBase : Component
{
    private Tween? tween;

    public bool PlayOnAwake { get; init; } = true;

    public bool PlayOnEnable { get; init; }

    /// <summary>Whether the node takes its first value at the start, also if nothing plays yet.</summary>
    public bool SetStartValueOnAwake { get; init; } = true;

    public float StartDelay { get; init; }

    public float Duration { get; init; }

    /// <summary>Raised by the animations that report their end: a scale does, a fade does not.</summary>
    public Signal OnCompleted { get; } = new();

    public void Play()
    {
        Stop(complete: false);
        tween = CreateTween().After(StartDelay);
    }

    public void Stop(bool complete)
    {
        (var stopped, tween) = (tween, null);
        if (complete)
        {
            stopped?.Complete();
        }

        stopped?.Kill();
    }

    protected void InvokeOnCompleted() => OnCompleted.Dispatch();

    protected abstract void ShowFirstValue();

    protected abstract Tween CreateTween();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnStart()
    {
        if (SetStartValueOnAwake)
        {
            ShowFirstValue();
        }

        if (PlayOnAwake)
        {
            Play();
        }
    }
}
