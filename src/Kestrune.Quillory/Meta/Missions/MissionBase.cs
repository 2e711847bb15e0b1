namespace Kestrune.Quillory.Meta;

/// <summary>A mission that draws its progress from a signal with the payload <typeparamref name="TEvent"/>.</summary>
public abstract class MissionBase<TEvent> : IMission
{
    private Signal<TEvent>? source;
    private SingleMissionSaveData? save;

    public MissionConfigData Data { get; init; } = new();

    /// <summary>Called once, when progress reaches the target; not for a mission that is loaded completed.</summary>
    public Action<IMission>? OnCompleted { get; init; }

    public int Value { get; private set; }

    public bool IsCompleted => Value >= Data.Value;

    public bool Enabled { get; set; } = true;

    public bool Resetable => Data.Resetable;

    public Signal OnUpdate { get; } = new();

    protected virtual bool CountsWhileDisabled => false;

    public void Subscribe(Signal<TEvent> signal) => (source = signal).AddListener(Update);

    public void Unsubscribe() => source?.RemoveListener(Update);

    public void SetMissionSave(SingleMissionSaveData save) => (this.save, Value) = (save, save.Value);

    /// <summary>A completed mission keeps its value.</summary>
    public void AddValue(int step)
    {
        if (IsCompleted)
        {
            return;
        }

        Value += step;
        if (IsCompleted)
        {
            OnCompleted?.Invoke(this);
        }

        save?.Value = Value;
        OnUpdate.Dispatch();
    }

    /// <summary>What an event adds to the progress; zero if it does not count.</summary>
    protected abstract int ProgressOf(TEvent occurrence);

    private void Update(TEvent occurrence)
    {
        if ((Enabled || CountsWhileDisabled) && ProgressOf(occurrence) is > 0 and var step)
        {
            AddValue(step);
        }
    }
}
