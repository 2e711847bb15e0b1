/*
 * Switches on the node's first child, if there is one, then changes an observable property and
 * logs whether PropertyChanged reported it.
 */
using CommunityToolkit.Mvvm.ComponentModel;

namespace Kestrune.Quillory.Look;

/// <summary>Checks at start that the build has generated the change notices on which every screen depends.</summary>
public sealed partial class BindingTestViewModel : Component
{
    [ObservableProperty]
    public partial bool DoesBindingWorksCorrectly { get; set; }

    protected override void OnStart()
    {
        Node.Children.ElementAtOrDefault(0)?.Active = true;
        var wasNotified = false;
        // Has to be attached before the assignment below. That assignment must also be a real
        // change, here from false to true, because the generated setter raises nothing for an
        // equal value.
        PropertyChanged += (_, notice) => wasNotified |= notice.PropertyName == nameof(DoesBindingWorksCorrectly);
        DoesBindingWorksCorrectly = true;
        if (wasNotified)
        {
            Log.Info("Property-change notices work in this build");
        }
        else
        {
            Log.Error("Property-change weaving failed in this build, so bindings will not work. Rebuild the project.");
        }
    }
}
