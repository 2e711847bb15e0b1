using CommunityToolkit.Mvvm.ComponentModel;

namespace Solvane.Engine.Scenes;

/// <summary>
/// Behaviour on a node. Nothing runs until the node is active in a scene; then the component is created, enabled,
/// started (before the frame's next step), updated, and in the end disabled and destroyed.
/// </summary>
public abstract class Component : ObservableObject, ISceneObject
{
    private Node? node;
    private bool isCreated;
    private bool isEnabled;
    private Action? afterStart;

    /// <summary>The component's node. One that was not added to a node gets its own, named after its type.</summary>
    public Node Node => node ?? new Node(GetType().Name).Add(this).Node;

    public bool IsStarted { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>False while the component can still be added to a node of the caller's choice.</summary>
    protected bool HasNode => node is not null;

    /// <summary>Subscribes to a signal for as long as this component lives.</summary>
    public void Listen<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.AddListener(listener);
        Node.WhenDestroyed(() => signal.RemoveListener(listener));
    }

    /// <summary>Subscribes to a signal's next dispatch, unless this component is destroyed first.</summary>
    public void ListenOnce<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.AddOnce(listener);
        Node.WhenDestroyed(() => signal.RemoveListener(listener));
    }

    /// <summary>Waits in real time (zero: a frame). If the component is destroyed meanwhile, the flow ends there.</summary>
    public AsyncTools.Awaiter Delay(float seconds) => new AsyncTools.OwnedAwaiter(seconds.GetAwaiter(), Node);

    public Routine StartCoroutine(IEnumerable<Wait> steps) => new(Node, steps);

    /// <summary>Runs an action right after this component has started, or now if it has.</summary>
    public void WhenStarted(Action action)
    {
        if (IsStarted)
        {
            action();
        }
        else
        {
            afterStart += action;
        }
    }

    public override string ToString() => node is null ? GetType().Name : $"{node.Name} ({GetType().Name})";

    internal void AttachTo(Node owner)
    {
        if (node is not null)
        {
            throw new InvalidOperationException($"{this} already has a node. Add it to a node before anything else.");
        }

        node = owner;
        OnAttach();
    }

    internal void Prepare()
    {
        if (!isCreated && Node.IsActiveInScene)
        {
            Log.Guard(this, static component => component.BeforeCreate());
        }
    }

    /// <summary>Catches up with the node's activity. Any callback may change that activity again.</summary>
    internal void FollowActivity()
    {
        if (!isCreated && Node.IsActiveInScene)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (isEnabled == Node.IsActiveInScene)
        {
            return;
        }

        isEnabled = !isEnabled;
        if (isEnabled && !IsStarted)
        {
            Lifecycle.ScheduleStart(this);
        }

        Log.Guard(isEnabled ? OnEnable : OnDisable);
    }

    internal bool TryStart()
    {
        if (IsStarted || !isEnabled)
        {
            return false;
        }

        IsStarted = true;
        Log.Guard(this, static component =>
        {
            component.BeforeStart();
            component.OnStart();
            component.afterStart?.Invoke();
        });
        afterStart = null;
        return true;
    }

    internal void End()
    {
        if (isCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }
    }

    /// <summary>The component got its node, possibly while a template is still building; for node flags only.</summary>
    protected virtual void OnAttach()
    {
    }

    /// <summary>The node is active in a scene for the first time. Parents are created before their children.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only called on a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private protected virtual void BeforeCreate()
    {
    }

    private protected virtual void BeforeStart()
    {
    }
}
