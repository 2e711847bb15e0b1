namespace Solvane.Ui;

/// <summary>Gives a window class an id for tools.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WindowMetaAttribute(string id) : Attribute
{
    public string Id { get; } = id;
}
