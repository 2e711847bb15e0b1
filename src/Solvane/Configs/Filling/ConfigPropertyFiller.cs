using System.Reflection;

namespace Solvane.Configs;

/// <summary>Sets one property from the first source whose value parses.</summary>
public abstract class ConfigPropertyFiller(BackedUpConfigApplier applier, IConfigParser parser)
{
    /// <summary>Throws, leaving the property as it was, when no source has a usable value.</summary>
    public void Fill(object obj, PropertyInfo propertyInfo, string key, bool useMultiConfig)
    {
        ArgumentNullException.ThrowIfNull(obj);
        ArgumentNullException.ThrowIfNull(propertyInfo);
        ThrowIfTypeOfPropertyIsNotCorrect(propertyInfo);
        try
        {
            applier.ApplyConfigOf(key, text => FillImpl(obj, propertyInfo, text), useMultiConfig);
        }
        catch (Exception failure)
        {
            var reason = failure is KeyNotFoundException
                ? $"No such key in ConfigFetcher: {key}"
                : $"Failed to fill property with key \"{key}\"";
            throw new InvalidOperationException($"{reason}. The property will be unassigned.", failure);
        }
    }

    /// <summary>Sets the property to what the text says.</summary>
    public void FillImpl(object obj, PropertyInfo propertyInfo, string text)
    {
        ArgumentNullException.ThrowIfNull(propertyInfo);
        var parse = GetParserMethodForTypeOf(propertyInfo);
        propertyInfo.SetValue(obj, parse.Invoke(parser, BindingFlags.DoNotWrapExceptions, null, [text], null));
    }

    protected abstract void ThrowIfTypeOfPropertyIsNotCorrect(PropertyInfo property);

    /// <summary>The method of <see cref="IConfigParser"/> that turns a text into a value of the property.</summary>
    protected abstract MethodInfo GetParserMethodForTypeOf(PropertyInfo property);
}

/// <summary>Fills a property from JSON text.</summary>
public sealed class JsonConfigPropertyFiller(BackedUpConfigApplier applier, IConfigParser parser)
    : ConfigPropertyFiller(applier, parser)
{
    protected override void ThrowIfTypeOfPropertyIsNotCorrect(PropertyInfo property)
    {
        // JSON can describe a value of any type.
    }

    protected override MethodInfo GetParserMethodForTypeOf(PropertyInfo property) =>
        typeof(IConfigParser).GetMethod(nameof(IConfigParser.ParseJson))!.MakeGenericMethod(property.PropertyType);
}
