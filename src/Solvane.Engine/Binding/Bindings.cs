using System.ComponentModel;
using Component = Solvane.Engine.Scenes.Component;

namespace Solvane.Engine.Binding;

/// <summary>
/// Keeps view properties in step with a view model. A binding reads its value again on every change notice of its
/// source, so it may read any expression; it begins once the source has started and ends with the view's node.
/// </summary>
public static class Bindings
{
    public static TView Bind<TView, TSource, TValue>(
        this TView view, TSource source, Func<TSource, TValue> read, Action<TView, TValue> write)
        where TView : ISceneObject
        where TSource : INotifyPropertyChanged
    {
        var binding = new PropertyBinding<TValue>(source, () => read(source), value => write(view, value));
        if (source is Component component)
        {
            component.WhenStarted(() => binding.Begin(view.Node));
        }
        else
        {
            binding.Begin(view.Node);
        }

        return view;
    }

    public static TView Bind<TView, TSource, TFrom, TTo>(
        this TView view, TSource source, Func<TSource, TFrom> read, IAdapter<TFrom, TTo> adapter, Action<TView, TTo> write)
        where TView : ISceneObject
        where TSource : INotifyPropertyChanged => view.Bind(source, s => adapter.Convert(read(s)), write);

    public static Label Bind<TSource>(this Label label, TSource source, Func<TSource, string?> text)
        where TSource : INotifyPropertyChanged => label.Bind(source, text, (view, value) => view.Text = value ?? "");

    public static Image Bind<TSource>(this Image image, TSource source, Func<TSource, Sprite?> sprite)
        where TSource : INotifyPropertyChanged => image.Bind(source, sprite, (view, value) => view.Sprite = value);

    /// <summary>Binds both ways: the toggle shows the source's value and stores the player's.</summary>
    public static Toggle Bind<TSource>(this Toggle toggle, TSource source, Func<TSource, bool> read, Action<bool> store)
        where TSource : INotifyPropertyChanged
    {
        toggle.Clicked.AddListener(() => store(toggle.IsOn));
        return toggle.Bind(source, read, (Toggle view, bool value) => view.IsOn = value);
    }

    /// <summary>The view is active exactly while the condition holds, and hidden until the binding begins.</summary>
    public static TView ShownWhen<TView, TSource>(this TView view, TSource source, Func<TSource, bool> condition)
        where TView : ISceneObject
        where TSource : INotifyPropertyChanged =>
        view.Hidden().Bind(source, condition, (it, isShown) => it.Node.Active = isShown);

    public static TButton EnabledWhen<TButton, TSource>(this TButton button, TSource source, Func<TSource, bool> condition)
        where TButton : Button
        where TSource : INotifyPropertyChanged =>
        button.Bind(source, condition, (it, isEnabled) => it.Interactable = isEnabled);
}
