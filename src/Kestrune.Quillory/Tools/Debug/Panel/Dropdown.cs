/*
 * Keeps the picked caption and the open state as observable properties, which the bindings made in
 * Build turn into the shown text and the visible list. Build has to run first, since it creates
 * the list that SetOptions fills. Picking an option closes the list before ValueChanged is raised.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using static Kestrune.Quillory.Tools.DebugKit;

namespace Kestrune.Quillory.Tools;

/// <summary>A choice whose options unfold beneath it.</summary>
public sealed partial class Dropdown : Component
{
    private LinearLayout list = null!;

    /// <summary>Raised with the index of the option that was picked.</summary>
    public Signal<int> ValueChanged { get; } = new();

    [ObservableProperty]
    private partial string Chosen { get; set; }

    [ObservableProperty]
    private partial bool IsOpen { get; set; }

    public void SetOptions(IReadOnlyList<string> options, int chosen)
    {
        // An index outside the options gives an empty caption instead of an exception, and
        // ValueChanged is not raised here.
        Chosen = options.ElementAtOrDefault(chosen) ?? "";
        list.Node.DestroyChildren();
        list.With(options.Select((option, index) => Command(option, () => Pick(option, index)).FullWidth()));
    }

    internal static Dropdown Build()
    {
        var dropdown = new Dropdown();
        return dropdown.Lines(
            Line(
                Readout(Number().Bind(dropdown, d => d.Chosen)),
                Command("Choose", () => dropdown.IsOpen = !dropdown.IsOpen)),
            Column().FullWidth().ShownWhen(dropdown, d => d.IsOpen).As(out dropdown.list));
    }

    private void Pick(string option, int index)
    {
        (Chosen, IsOpen) = (option, false);
        ValueChanged.Dispatch(index);
    }
}
