namespace Solvane.Engine.Tweening;

// How tweens are made and set up; each option returns the tween.
public abstract partial class Tween
{
    private float delay;
    private int loops = 1;
    private LoopType loopType;
    private bool isUnscaled;
    private Action? onStart;
    private Action? onComplete;

    private protected Easing Easing { get; private set; } = Ease.Default;

    /// <summary>Tweens a plain number.</summary>
    public static Tween Float(ISceneObject owner, float from, float to, float duration, Action<float> apply) =>
        new ValueTween<float>(owner, duration, () => from, _ => to, float.Lerp, apply);

    /// <inheritdoc cref="Float"/>
    public static Tween Double(ISceneObject owner, double from, double to, float duration, Action<double> apply) =>
        new ValueTween<double>(owner, duration, () => from, _ => to, (a, b, t) => double.Lerp(a, b, t), apply);

    /// <summary>Lets game time pass.</summary>
    public static Tween Interval(ISceneObject owner, float seconds) => Float(owner, 0, 1, seconds, static _ => { });

    public static Tween DelayedCall(ISceneObject owner, float seconds, Action call) =>
        Interval(owner, seconds).OnComplete(call);

    public Tween Eased(Easing easing) => Set(() => Easing = easing);

    /// <summary>Starts after a delay.</summary>
    public Tween After(float seconds) => Set(() => delay = seconds);

    /// <summary>Plays so many times, or <see cref="Forever"/>; with yoyo, each way counts as one.</summary>
    public Tween Loops(int count, LoopType type = LoopType.Restart) =>
        Set(() => (loops, loopType) = (count < 0 ? Forever : Math.Max(count, 1), type));

    /// <summary>Plays in real time, whatever the time scale.</summary>
    public Tween Unscaled() => Set(() => isUnscaled = true);

    public Tween OnStart(Action callback) => Set(() => onStart = callback);

    /// <summary>There is one completion callback; a second replaces the first.</summary>
    public Tween OnComplete(Action? callback) => Set(() => onComplete = callback);

    /// <summary>A task that completes with the tween, and never if it is killed.</summary>
    public async Task AsTask() => await this;

    private Tween Set(Action option)
    {
        option();
        return this;
    }
}
