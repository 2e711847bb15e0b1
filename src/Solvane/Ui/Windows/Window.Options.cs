namespace Solvane.Ui;

/// <summary>Marks the record that a window is opened with.</summary>
public interface IWindowOptions;

/// <summary>A window that sets itself up from options. Shown without any, it is never prepared.</summary>
public abstract class Window<T> : Window
    where T : class, IWindowOptions, new()
{
    /// <summary>Null until <see cref="ShowWithOptions"/> has accepted some.</summary>
    public T Options { get; private set; } = null!;

    public virtual bool ViewModelRequired => true;

    protected virtual T DefaultOptions => new();

    public override void ShowWithOptions(IWindowOptions? options)
    {
        options ??= DefaultOptions;
        if (options is not T accepted)
        {
            Log.Error($"Error while opening window {this}: options must have type {typeof(T).FullName} "
                + $"but have {options.GetType().FullName}");
            return;
        }

        Options = accepted;
        Show();
        Prepare();
    }

    /// <summary>Runs once the show transition has started; with an instant fader, after it has ended.</summary>
    protected abstract void Prepare();
}
