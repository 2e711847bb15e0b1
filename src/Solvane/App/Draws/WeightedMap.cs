namespace Solvane.App;

/// <summary>Items to draw from at random, each as often as its weight says.</summary>
public interface IProbabilityMap<T>
{
    /// <summary>An item of weight zero is never drawn.</summary>
    void Add(T item, int weight = 1);

    /// <summary>Removes the last entry of the item, if there is one.</summary>
    void Remove(T item);

    void Clear();

    /// <summary>A new map of the matching entries that draws from the same generator.</summary>
    IProbabilityMap<T> Where(Func<T, bool> predicate);

    /// <summary>Draws an item; the default value when there is nothing to draw.</summary>
    T? Get();
}

/// <inheritdoc/>
public sealed class WeightedMap<T>(Dice random) : IProbabilityMap<T>
{
    private readonly List<(T Item, int Weight)> tuples = [];

    public IReadOnlyList<(T Item, int Weight)> GetTuples() => tuples;

    public void Add(T item, int weight = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(weight);
        tuples.Add((item, weight));
    }

    public void Remove(T item)
    {
        var index = tuples.FindLastIndex(entry => Equals(entry.Item, item));
        if (index >= 0)
        {
            tuples.RemoveAt(index);
        }
    }

    public void Clear() => tuples.Clear();

    public IProbabilityMap<T> Where(Func<T, bool> predicate)
    {
        var map = new WeightedMap<T>(random);
        map.tuples.AddRange(tuples.Where(entry => predicate(entry.Item)));
        return map;
    }

    public T? Get()
    {
        var draw = random.Range(0, tuples.Sum(entry => entry.Weight));
        foreach (var (item, weight) in tuples)
        {
            if (draw < weight)
            {
                return item;
            }

            draw -= weight;
        }

        return default;
    }

    public override string ToString() => $"WeightedMap :tuples={tuples.AsString()}";
}
