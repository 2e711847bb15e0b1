/*
 * Maps a property's configuration attribute to the filler that can parse its value.
 */
using System.Reflection;

namespace Solvane.Configs;

/// <summary>Chooses the filler of a property by its attribute.</summary>
public sealed class ConfigPropertyFillerFactory(BackedUpConfigApplier applier, IConfigParser parser)
{
    /// <summary>
    /// The look-up also finds attributes derived from ConfigPropertyAttribute, so the JSON one is
    /// matched first. The base attribute alone has no filler and ends in the last case.
    /// </summary>
    public ConfigPropertyFiller CreateFillerFor(PropertyInfo property) =>
        property.GetCustomAttribute<ConfigPropertyAttribute>() switch
        {
            ConfigJsonPropertyAttribute => new JsonConfigPropertyFiller(applier, parser),
            null => throw new ArgumentException($"{property} property doesn't have attribute ConfigProperty"),
            _ => throw new ArgumentException("Property info is of unknown type"),
        };
}
