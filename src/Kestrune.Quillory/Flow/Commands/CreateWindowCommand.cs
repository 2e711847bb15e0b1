using Solvane.Ui;

namespace Kestrune.Quillory.Flow;

/// <summary>Opens a window that takes no options.</summary>
public sealed class CreateWindowCommand<T> : Command
    where T : Window
{
    [Inject] public UiBuilder UiBuilder { get; init; } = null!;

    public override void Execute() => UiBuilder.CreateWindow<T>();
}
