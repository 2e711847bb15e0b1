/*
 * Finds the marked properties of an object, fills each from its key, and then runs their
 * post-processors and finally the object's own. Each property's step is guarded separately, so one
 * failure does not keep the others from their turn. The property list is a field that Fill reuses,
 * so calls to Fill must not overlap.
 */
using System.Reflection;

namespace Solvane.Configs;

/// <summary>Fills configuration objects, one at a time. A property that fails is logged and keeps its value.</summary>
public sealed class ConfigTypeFiller(ConfigPropertyFillerFactory fillers, PostProcessorsFactory postProcessors)
{
    private readonly List<PropertyInfo> properties = [];

    public static int OrderInAttributes(PropertyInfo property) => AttributeOf(property).Priority;

    /// <summary>
    /// A property Prices without a key reads "Prices", which the table looks up as "prices".
    /// </summary>
    public static string GetPropertyKey(PropertyInfo property, ConfigPropertyAttribute attribute) =>
        string.IsNullOrEmpty(attribute.Key) ? property.Name : attribute.Key;

    public void Fill(object classToBeFilled)
    {
        ArgumentNullException.ThrowIfNull(classToBeFilled);
        properties.Clear();
        foreach (var property in MarkedPropertiesOf(classToBeFilled.GetType()))
        {
            Add(property);
        }

        // Filling ends for the whole object before post-processing starts, so a processor may read
        // other properties. It also runs for a property whose filling failed.
        TryEach(properties, property => FillPropertyOf(classToBeFilled, property));
        // The sort is stable: priorities 1, 5 and 1 run as second, first, third.
        TryEach(properties.OrderByDescending(OrderInAttributes), property => PostProcess(classToBeFilled, property));
        (classToBeFilled as IPostProcessable)?.PostProcess();
    }

    /// <summary>Appends a property to those of the object that is being filled.</summary>
    public void Add(PropertyInfo property) => properties.Add(property);

    public void FillPropertyOf(object container, PropertyInfo property)
    {
        var filler = fillers.CreateFillerFor(property);
        var attribute = AttributeOf(property);
        filler.Fill(container, property, GetPropertyKey(property, attribute), attribute.IsMultiConfig);
    }

    public void PostProcess(object container, PropertyInfo property) =>
        postProcessors.Create(AttributeOf(property).PostProcessor).Process(container, property);

    /// <summary>
    /// Reflection promises no order of its own, so sorting by metadata token keeps the order of
    /// filling steady.
    /// </summary>
    private static IEnumerable<PropertyInfo> MarkedPropertiesOf(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetCustomAttribute<ConfigPropertyAttribute>() is not null)
            .OrderBy(property => property.MetadataToken);

    /// <summary>
    /// Expects a marked property; on an unmarked one the result is null and its use fails.
    /// </summary>
    private static ConfigPropertyAttribute AttributeOf(PropertyInfo property) =>
        property.GetCustomAttribute<ConfigPropertyAttribute>()!;

    private static void TryEach(IEnumerable<PropertyInfo> marked, Action<PropertyInfo> step)
    {
        foreach (var property in marked)
        {
            Log.Guard(property, step);
        }
    }
}
