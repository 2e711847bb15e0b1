/*
 * Turns the marked static methods of an assembly into factories by path. Scan caches the result
 * per assembly, Resources chooses the factory by attribute and return type, and Call invokes the
 * method. Asset and tree methods run only when their factory or template is used, but a method
 * returning a sequence of templates runs during the scan.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Solvane.Engine.Resources;

/// <summary>Finds the resources that an assembly declares, as factories by path.</summary>
internal static class ResourceScanner
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, (string, Func<object>)[]> Scanned = new();

    public static (string Path, Func<object> Make)[] Scan(Assembly assembly) => Scanned.GetOrAdd(
        assembly, _ => [.. assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)).SelectMany(Resources)]);

    /// <summary>
    /// A sequence at "ui/rows" holding a template named "Red" gives "ui/rows/Red", whose factory
    /// returns that same template every time.
    /// </summary>
    private static IEnumerable<(string, Func<object>)> Resources(MethodInfo method) =>
        method.GetCustomAttribute<ResourceAttribute>(inherit: false) switch
        {
            null => [],
            AssetAttribute asset => [(asset.Path, () => Call(method))],
            var folder when method.ReturnType.IsAssignableTo(typeof(IEnumerable<Template>)) =>
                ((IEnumerable<Template>)Call(method)).Select(t => ($"{folder.Path}/{t.Name}", (Func<object>)(() => t))),
            var template => [(template.Path, () => new MethodTemplate(Path.GetFileName(template.Path), method))],
        };

    private static object Call(MethodInfo method)
    {
        // A parameter's type must be a value type or have a public parameterless constructor.
        var arguments = Array.ConvertAll(method.GetParameters(), p => Activator.CreateInstance(p.ParameterType));
        return method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
    }

    private sealed class MethodTemplate(string name, MethodInfo method) : Template(name)
    {
        internal override Type Product => method.ReturnType;

        internal override ISceneObject BuildUntyped() => (ISceneObject)Call(method);
    }
}
