using System.Reflection;

namespace Solvane.Configs;

/// <summary>A hook that runs for one property after every property of its object was filled.</summary>
public interface IConfigPostProcessor
{
    void Process(object container, PropertyInfo property);
}

/// <summary>The post-processor of a property that names none.</summary>
public sealed record EmptyPostProcessor : IConfigPostProcessor
{
    public void Process(object container, PropertyInfo property)
    {
    }
}

/// <summary>Creates the post-processor that a property names.</summary>
public sealed class PostProcessorsFactory
{
    public IConfigPostProcessor Create(Type postProcessorType) =>
        postProcessorType.IsAssignableTo(typeof(IConfigPostProcessor))
            ? (IConfigPostProcessor)Activator.CreateInstance(postProcessorType)!
            : throw new ArgumentException(
                "Argument should be a subtype of IConfigPostProcessor", nameof(postProcessorType));
}
