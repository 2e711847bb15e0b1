namespace Solvane.Economy;

/// <summary>Something that is for sale.</summary>
public interface IHasPrice
{
    Money Price { get; }
}
