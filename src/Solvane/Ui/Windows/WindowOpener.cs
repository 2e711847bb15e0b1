namespace Solvane.Ui;

/// <summary>Opens a <typeparamref name="T"/> when the <see cref="Button"/> of its node is clicked.</summary>
public abstract class WindowOpener<T> : View
    where T : Window
{
    [Inject] public UiBuilder UiBuilder { get; init; } = null!;

    protected virtual IWindowOptions? Options => null;

    protected override void OnStart() =>
        Listen(Node.Require<Button>().Clicked, () => UiBuilder.CreateWindow<T>(options: Options));
}
