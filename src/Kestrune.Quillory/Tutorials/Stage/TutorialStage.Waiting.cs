namespace Kestrune.Quillory.Tutorials;

// What a script can wait for. No wait ends after the stage has gone, so the script stops where it was.
public sealed partial class TutorialStage : IUpdatable
{
    /// <summary>How long a target may be out of the player's reach before the step is given up.</summary>
    private const float PatienceSeconds = 2;

    private Func<bool>? isTargetThere;
    private float secondsMissing;

    /// <summary>The player can no longer do what the step asks for.</summary>
    public Signal TargetLost { get; } = new();

    public async Task Until(Func<bool> condition)
    {
        while (!condition())
        {
            await Delay(0);
        }
    }

    /// <summary>Lets real time pass, with no input taken.</summary>
    public async Task Pause(float seconds)
    {
        using var blocking = Block();
        await Delay(seconds);
    }

    /// <summary>
    /// Completes within the signal's next dispatch, so that no second click can slip in behind a first.
    /// </summary>
    public async Task Next(Signal signal)
    {
        var raised = new TaskCompletionSource();
        using var listening = Subscribe(signal, () => raised.TrySetResult());
        await raised.Task;
    }

    /// <summary>Completes within the first dispatch whose value is accepted.</summary>
    public async Task Next<T>(Signal<T> signal, Func<T, bool> accepts)
    {
        var raised = new TaskCompletionSource();
        using var listening = Subscribe(signal, value => _ = accepts(value) && raised.TrySetResult());
        await raised.Task;
    }

    /// <summary>A tap anywhere, unless it was meant for a window that the stage gives way to.</summary>
    public Task NextTap() => Next(PointerInput.Tapped, _ => IsInView);

    /// <summary>The active node of a name, which is given a moment to appear.</summary>
    public async Task<Node> Find(string name)
    {
        using var expecting = Expect(() => false);
        await Until(() => Topmost() is not null);
        return Topmost()!;

        Node? Topmost() => SceneManager.Root.SelfAndDescendants().LastOrDefault(node => node.Name == name);
    }

    /// <summary>Raises <see cref="TargetLost"/> if the condition stays false while the stage is in view.</summary>
    public IDisposable Expect(Func<bool> condition) =>
        Hold(isOn => (isTargetThere, secondsMissing) = (isOn ? condition : null, 0));

    public void Update()
    {
        secondsMissing = IsInView && isTargetThere?.Invoke() == false ? secondsMissing + Time.UnscaledDelta : 0;
        if (secondsMissing > PatienceSeconds)
        {
            TargetLost.Dispatch();
        }
    }

    private IDisposable Subscribe<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate =>
        Hold(isOn => (isOn ? signal.AddListener : (Action<TListener>)signal.RemoveListener)(listener));
}
