namespace Solvane.Engine.Binding;

/// <summary>Converts a view model's value into what a view property takes.</summary>
public interface IAdapter<in TFrom, out TTo>
{
    TTo Convert(TFrom value);
}
