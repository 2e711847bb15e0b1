namespace Solvane.Persistence;

/// <summary>The record of one section of the save. It also carries <see cref="SaveComponentAttribute"/>.</summary>
public interface ISaveComponent;

/// <summary>Names a record's section in the save file. The name is case-sensitive and unique in the game.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SaveComponentAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
