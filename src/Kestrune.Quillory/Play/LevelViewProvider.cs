namespace Kestrune.Quillory.Play;

/// <summary>How services reach the running level.</summary>
public sealed class LevelViewProvider
{
    /// <summary>The view that started last; between two levels it is a destroyed one.</summary>
    public LevelMainView Value
    {
        get => field ?? throw new InvalidOperationException("No level was shown yet. Dispatch PrepareLevel first.");
        set;
    }

    public void SetValue(LevelMainView view) => Value = view;
}
