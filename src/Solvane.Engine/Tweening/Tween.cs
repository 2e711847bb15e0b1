using System.Runtime.CompilerServices;

namespace Solvane.Engine.Tweening;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the moment it is made, in game time, and dies with its node. It can be awaited;
/// a flow that awaits a tween which is killed ends there.
/// </summary>
public abstract partial class Tween : INotifyCompletion
{
    /// <summary>The loop count of a tween that plays until it is killed.</summary>
    public const int Forever = -1;

    /// <summary>Frame times do not add up exactly; this much early counts as on time.</summary>
    private const float Tolerance = 1e-4f;

    private static readonly EngineLocal<List<Tween>> Playing = new(() => []);

    private readonly Node owner;
    private double elapsed;
    private int loop;
    private bool hasBegun;
    private bool isKilled;
    private bool isNested;
    private Action? awaiting;

    private protected Tween(ISceneObject owner)
    {
        this.owner = owner.Node;
        Playing.Value.Add(this);
    }

    /// <summary>Whether a tween with an end is playing anywhere.</summary>
    public static bool AnyPlaying =>
        Playing.Value.Exists(tween => tween is { IsAlive: true, IsPaused: false, isNested: false, loops: not Forever });

    public bool IsCompleted { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsAlive => !IsCompleted && !isKilled && !owner.IsDestroyed;

    /// <summary>The time from its making to its end.</summary>
    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + (Duration * loops);

    /// <summary>The length of one loop.</summary>
    private protected abstract float Duration { get; }

    /// <summary>Stops where it is; nothing more is called.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Jumps to the end, with all callbacks. An endless tween has none and is left alone.</summary>
    public void Complete()
    {
        if (IsAlive && loops != Forever)
        {
            Seek(TotalDuration);
        }
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Goes back to the start value and pauses.</summary>
    public void Rewind()
    {
        Reset();
        Pause();
    }

    /// <summary>Plays again from the start value, also after it has completed.</summary>
    public void Restart()
    {
        Reset();
        Resume();
    }

    public Tween GetAwaiter() => this;

    public void GetResult()
    {
    }

    void INotifyCompletion.OnCompleted(Action continuation) => awaiting += continuation;

    internal static List<Tween> Of(Node node) => Playing.Value.FindAll(t => t.owner == node && !t.isNested && t.IsAlive);

    internal static void StepAll()
    {
        // Tweens that callbacks make during this step take their first step in the next frame.
        var tweens = Playing.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsAlive: true, IsPaused: false, isNested: false } tween)
            {
                tween.Step();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsAlive || tween.isNested);
    }

    /// <summary>Hands the tween over to a sequence, which will drive it.</summary>
    internal void Nest() => isNested = true;

    /// <summary>Moves forward to a time since the tween's making.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        if (!IsAlive || time < delay)
        {
            return;
        }

        BeginOnce();
        var isAtEnd = time >= TotalDuration - Tolerance;
        var position = isAtEnd || Duration <= 0 ? Math.Max(loops, 1) : (time - delay) / Duration;
        var currentLoop = isAtEnd ? loops - 1 : (int)position;
        if (currentLoop != loop)
        {
            loop = currentLoop;
            BeginLoop();
        }

        var progress = (float)(position - loop);
        Sample(loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - progress : progress);
        if (isAtEnd && IsAlive)
        {
            IsCompleted = true;
            onComplete?.Invoke();
            (var continuation, awaiting) = (awaiting, null);
            continuation?.Invoke();
        }
    }

    /// <summary>Makes the tween play from its beginning when it is next moved, without touching its target.</summary>
    internal virtual void Rearm() => (elapsed, loop, IsCompleted) = (0, 0, false);

    /// <summary>Puts the target back to the start value, if the tween has changed it.</summary>
    internal virtual void RestoreStart()
    {
        if (hasBegun)
        {
            Sample(0);
        }
    }

    /// <summary>The delay is over; start values are read now.</summary>
    private protected virtual void Begin()
    {
    }

    private protected virtual void BeginLoop()
    {
    }

    /// <summary>Shows the state at a share of one loop.</summary>
    private protected abstract void Sample(float progress);

    private void BeginOnce()
    {
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            onStart?.Invoke();
        }
    }

    private void Reset()
    {
        RestoreStart();
        Rearm();
        if (!Playing.Value.Contains(this))
        {
            Playing.Value.Add(this);
        }
    }

    private void Step()
    {
        try
        {
            Seek(elapsed + (isUnscaled ? Time.UnscaledDelta : Time.Delta));
        }
        catch (Exception failure)
        {
            Kill();
            Log.Exception(failure);
        }
    }
}
