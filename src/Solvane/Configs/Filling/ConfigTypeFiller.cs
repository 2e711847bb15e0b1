using System.Reflection;

namespace Solvane.Configs;

/// <summary>Fills a configuration object. A property that fails is logged and keeps the value it had.</summary>
public sealed class ConfigTypeFiller(ConfigPropertyFillerFactory fillers, PostProcessorsFactory postProcessors)
{
    public void Fill(object classToBeFilled)
    {
        ArgumentNullException.ThrowIfNull(classToBeFilled);
        List<PropertyInfo> properties =
        [
            .. classToBeFilled.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.GetCustomAttribute<ConfigPropertyAttribute>() is not null)
                .OrderBy(property => property.MetadataToken),
        ];

        TryEach(properties, property => FillPropertyOf(classToBeFilled, property));
        TryEach(properties.OrderByDescending(OrderInAttributes), property => PostProcess(classToBeFilled, property));
        (classToBeFilled as IPostProcessable)?.PostProcess();
    }

    private static ConfigPropertyAttribute AttributeOf(PropertyInfo property) =>
        property.GetCustomAttribute<ConfigPropertyAttribute>()!;

    private static int OrderInAttributes(PropertyInfo property) => AttributeOf(property).Priority;

    private static string GetPropertyKey(PropertyInfo property, ConfigPropertyAttribute attribute) =>
        string.IsNullOrEmpty(attribute.Key) ? property.Name : attribute.Key;

    private static void TryEach(IEnumerable<PropertyInfo> properties, Action<PropertyInfo> step)
    {
        foreach (var property in properties)
        {
            try
            {
                step(property);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    private void FillPropertyOf(object container, PropertyInfo property)
    {
        var attribute = AttributeOf(property);
        fillers.CreateFillerFor(property)
            .Fill(container, property, GetPropertyKey(property, attribute), attribute.IsMultiConfig);
    }

    private void PostProcess(object container, PropertyInfo property) =>
        postProcessors.Create(AttributeOf(property).PostProcessor).Process(container, property);
}
