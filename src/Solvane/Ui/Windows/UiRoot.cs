namespace Solvane.Ui;

public enum UiRootType
{
    Global,
    Local,
}

/// <summary>The place in a scene where windows open: one layer for windows and, above it, one for pop-ups.</summary>
public sealed class UiRoot : Component
{
    private readonly Template<UiBackground> back;

    private UiRoot(UiRootType type, Template<UiBackground> back) => (Type, this.back) = (type, back);

    public UiRootType Type { get; }

    public Node WindowsParent { get; } = new Node("Windows").Stretched();

    public Node PopUpsParent { get; } = new Node("PopUps").Stretched();

    public static UiRoot Build(UiRootType type, Template<UiBackground> back) =>
        new UiRoot(type, back).As(out var root).Stretched().With(root.WindowsParent, root.PopUpsParent);

    public UiBackground SpawnBackground(Node parent) => back.Instantiate(parent);
}
