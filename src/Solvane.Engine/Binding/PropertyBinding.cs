using System.ComponentModel;

namespace Solvane.Engine.Binding;

/// <summary>Writes a value whenever a change notice finds it changed. A failure is logged and leaves the view as it was.</summary>
internal sealed class PropertyBinding<T>(INotifyPropertyChanged source, Func<T> read, Action<T> write)
{
    private bool hasWritten;
    private T? written;

    public void Begin(Node view)
    {
        if (!view.IsDestroyed)
        {
            source.PropertyChanged += OnChanged;
            view.WhenDestroyed(() => source.PropertyChanged -= OnChanged);
            OnChanged(source, null);
        }
    }

    private void OnChanged(object? sender, PropertyChangedEventArgs? notice) =>
        Log.Guard(this, static binding => binding.Refresh());

    private void Refresh()
    {
        var value = read();
        if (!hasWritten || !EqualityComparer<T>.Default.Equals(value, written))
        {
            (hasWritten, written) = (true, value);
            write(value);
        }
    }
}
