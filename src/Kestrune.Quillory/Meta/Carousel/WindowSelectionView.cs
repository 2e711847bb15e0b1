namespace Kestrune.Quillory.Meta;

/// <summary>Shows one of up to three panels at a time, the first to begin with.</summary>
public sealed class WindowSelectionView(params IReadOnlyList<Node> objects) : Component
{
    public void OpenFirstWindow() => Open(objects[0]);

    public void OpenSecondWindow() => Open(objects[1]);

    public void OpenThirdWindow() => Open(objects[2]);

    protected override void OnStart() => OpenFirstWindow();

    private void Open(Node chosen)
    {
        foreach (var panel in objects)
        {
            panel.Active = panel == chosen;
        }
    }
}
