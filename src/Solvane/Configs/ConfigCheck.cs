using Solvane.Economy;

namespace Solvane.Configs;

/// <summary>
/// What a record checks of itself as it is read, in a method marked [OnDeserialized]. A value that parses but that
/// the game could not use throws there, so the next source's value is applied instead and the log names the key.
/// </summary>
public static class ConfigCheck
{
    public static void That(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidDataException(fault);
        }
    }

    /// <summary>Names are exact: "coins" is no currency.</summary>
    public static void Currency(string name, string where) =>
        That(MoneyExt.Factory.Has(name), $"No such currency as \"{name}\" in {where}.");

    public static void NotNegative(double value, string what) => That(value >= 0, $"{what} is negative: {value}.");

    public static void NotEmpty<T>(IReadOnlyCollection<T> list, string what) =>
        That(list.Count > 0, $"{what} needs at least one entry.");

    /// <summary>That a name is one of those that the game has.</summary>
    public static void OneOf(string name, IEnumerable<string> known, string what) =>
        That(known.Contains(name), $"{what} \"{name}\" is none of those that the game has.");
}
