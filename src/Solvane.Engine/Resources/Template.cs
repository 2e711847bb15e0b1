namespace Solvane.Engine.Resources;

/// <summary>A named function that builds a node tree.</summary>
public abstract class Template(string name)
{
    public string Name { get; } = name;

    internal abstract Type Product { get; }

    internal abstract ISceneObject BuildUntyped();
}

/// <summary>A template whose tree has a <typeparamref name="T"/> at its root.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name)
    where T : class, ISceneObject
{
    public Template(Func<T> build)
        : this(typeof(T).Name, build)
    {
    }

    internal override Type Product => typeof(T);

    /// <summary>Builds a copy that is in no scene yet, so none of its components has been created.</summary>
    public T Build() => build().Named(Name);

    /// <summary>Builds a copy as the parent's last child, with the template's own placement.</summary>
    public T Instantiate(ISceneObject parent) => Build().AddTo(parent);

    internal override ISceneObject BuildUntyped() => Build();
}
