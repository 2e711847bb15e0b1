namespace Solvane.App;

/// <summary>Draws from a map, leaving out the items that were excluded since the last reset.</summary>
public sealed class RandomPicker<T>(WeightedMap<T> map)
{
    private readonly List<T> excluded = [];

    public void Exclude(T item) => excluded.Add(item);

    public void Reset() => excluded.Clear();

    /// <summary>The default value when every item is excluded.</summary>
    public T? Get() => map.Where(item => !excluded.Contains(item)).Get();
}
