using System.Reflection;
using Solvane.Configs;

namespace Solvane.Persistence;

/// <summary>The sections that a save can hold: the record classes among the given types, and their names.</summary>
public sealed class SaveSections
{
    private readonly Dictionary<string, Type> recordsByName = [];

    public SaveSections(IReadOnlyList<Type> types)
    {
        foreach (var type in types.Where(type => type.IsAssignableTo(typeof(ISaveComponent))))
        {
            if (NameOf(type) is { } name && !recordsByName.TryAdd(name, type))
            {
                throw new InvalidOperationException(
                    $"{type} and {recordsByName[name]} both name the save section \"{name}\". Rename one of them.");
            }
        }

        TypeNames = new RecordTypeBinder(Records, types);
    }

    public IEnumerable<Type> Records => recordsByName.Values;

    /// <summary>Lets "$type" name only what these records can hold.</summary>
    public RecordTypeBinder TypeNames { get; }

    public static string? NameOf(Type record) => record.GetCustomAttribute<SaveComponentAttribute>()?.Name;

    public Type? RecordOf(string name) => recordsByName.GetValueOrDefault(name);
}
