/*
 * Creates one slider view per option when it starts, so an option added later gets no view in this
 * panel. Reset finds the views under its node.
 */
namespace Solvane.Debug;

/// <summary>A slider for each runtime option.</summary>
public sealed class OptionsPanel(Template<OptionView> optionViewPrefab) : View
{
    [Inject] public IRuntimeOptions RuntimeOptions { get; init; } = null!;

    public void Reset()
    {
        foreach (var view in Node.FindAll<OptionView>())
        {
            view.ResetToDefault();
        }
    }

    protected override void OnStart()
    {
        foreach (var option in RuntimeOptions.Options)
        {
            optionViewPrefab.Instantiate(this).Init(option);
        }
    }
}
