using System.Reflection;

namespace Quillory.Playtest;

/// <summary>Finds the entries of a playtest command, each a static method that carries a mark.</summary>
internal static class MarkedMethods
{
    /// <summary>Those whose "Class.Method" contains the filter, in the order of their names.</summary>
    public static List<(string Name, TDelegate Run)> Find<TMark, TDelegate>(string? filter)
        where TMark : Attribute
        where TDelegate : Delegate =>
    [
        .. from type in typeof(MarkedMethods).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let name = $"{type.Name}.{method.Name}"
           where method.IsDefined(typeof(TMark)) && name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase)
           orderby name
           select (name, method.CreateDelegate<TDelegate>()),
    ];
}
