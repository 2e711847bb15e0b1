namespace Solvane.App;

/// <summary>Asks a build step to weave change notices into a library's properties.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class PostprocessWithWeaverAttribute : Attribute;

/// <summary>The mark that such a step leaves in a library, so that it is not woven twice.</summary>
public interface ProcessedByWeaver;
