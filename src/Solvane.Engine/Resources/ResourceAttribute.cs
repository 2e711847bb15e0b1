namespace Solvane.Engine.Resources;

/// <summary>Registers a static method under a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class ResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>
/// The method builds a node tree; if it takes a parameter, it is given a new one. A method that returns several
/// <see cref="Template"/>s registers each under the path, a slash and its name.
/// </summary>
public sealed class TemplateAttribute(string path) : ResourceAttribute(path);

/// <summary>The method makes an asset, once per engine.</summary>
public sealed class AssetAttribute(string path) : ResourceAttribute(path);
