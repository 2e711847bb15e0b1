namespace Solvane.App;

/// <summary>Lets the button on its node show and hide a group of nodes, and notes the choice as a preference.</summary>
public sealed class EnableSwitcher(string id, IReadOnlyList<ISceneObject> listToSwitch) : Component
{
    /// <summary>Hides the group and the switch for good.</summary>
    public bool OnlyInDebug { get; init; }

    protected override void OnStart()
    {
        if (OnlyInDebug)
        {
            Switch(false);
            Node.Active = false;
        }
        else if (listToSwitch is [var first, ..])
        {
            Listen(Node.Require<Button>().Clicked, () => Switch(!first.Node.Active));
        }
    }

    private void Switch(bool isOn)
    {
        foreach (var item in listToSwitch)
        {
            item.Node.Active = isOn;
        }

        Preferences.SetString("Switcher" + id, isOn.ToString());
    }
}
