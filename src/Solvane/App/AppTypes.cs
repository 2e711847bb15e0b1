using System.Reflection;

namespace Solvane.App;

/// <summary>The types of the framework and the game, for modules that find their parts by attribute or base.</summary>
public static class AppTypes
{
    /// <summary>The framework's types first, and those of one library in the order of their declaration.</summary>
    public static IEnumerable<Type> All => AppDomain.CurrentDomain.GetAssemblies()
        .Where(IsGame)
        .Prepend(typeof(AppTypes).Assembly)
        .SelectMany(assembly => assembly.GetTypes());

    private static bool IsGame(Assembly assembly) =>
        assembly.FullName?.StartsWith("Kestrune.", StringComparison.Ordinal) ?? false;
}
