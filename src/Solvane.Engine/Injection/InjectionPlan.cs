/*
 * Works out by reflection which properties of a type are to be injected and which methods run
 * afterwards. For answers from a cache and calls Create on a miss, which extends the base type's
 * plan with the type's own marked members. That recursion ends where there is no base type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Solvane.Engine.Injection;

/// <summary>The injected properties and post-construction hooks of a type, base class first, as declared.</summary>
internal sealed record InjectionPlan((PropertyInfo Property, string? Name)[] Properties, MethodInfo[] Hooks)
{
    /// <summary>
    /// DeclaredOnly keeps inherited members from being listed twice, since each base type
    /// contributes its own, private ones included.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, Create);

    private static InjectionPlan Create(Type type)
    {
        var inherited = type.BaseType is { } baseType ? For(baseType) : new InjectionPlan([], []);
        var properties = Marked<PropertyInfo, InjectAttribute>(type.GetProperties(Declared))
            .Select(property => (property, property.GetCustomAttribute<InjectAttribute>()!.Name));
        var hooks = Marked<MethodInfo, PostConstructAttribute>(type.GetMethods(Declared));
        // An override that is marked again shares its base definition with the method it
        // overrides, so only the base entry stays, at its earlier place.
        return new InjectionPlan(
            [.. inherited.Properties, .. properties],
            [.. inherited.Hooks.Concat(hooks).DistinctBy(hook => hook.GetBaseDefinition())]);
    }

    /// <summary>
    /// Sorts by metadata token because reflection promises no order of its own.
    /// </summary>
    private static IEnumerable<TMember> Marked<TMember, TMark>(TMember[] members)
        where TMember : MemberInfo =>
        members.Where(member => member.IsDefined(typeof(TMark), inherit: false))
            .OrderBy(member => member.MetadataToken);
}
