namespace Solvane.App;

/// <summary>How an editor draws a list whose items can be dragged into another order.</summary>
public abstract class ReorderableArraysAttributeBase : Attribute
{
    public bool AllowMultiEditing { get; init; } = true;

    public bool ShowIndices { get; init; } = true;

    public bool DrawHeader { get; init; } = true;

    public float HeaderHeight { get; init; } = 20;
}

/// <summary>Asks an editor to show the named lists side by side and reorder them together.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReorderableArraysAttribute : ReorderableArraysAttributeBase
{
    public string[]? FieldNames { get; init; }
}

/// <summary>Asks an editor for a reorderable list, its items labelled with the members of an enum.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReorderableListAttribute : ReorderableArraysAttributeBase
{
    public Type? LabelsEnumType { get; init; }
}
