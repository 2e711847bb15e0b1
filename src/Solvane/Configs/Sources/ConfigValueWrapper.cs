namespace Solvane.Configs;

/// <summary>One value of a source.</summary>
public interface IConfigValueWrapper
{
    string StringValue { get; }
}

/// <summary>A value as its source stores it, where "&lt;NEWLINE&gt;" stands for a line break.</summary>
public sealed class ConfigValueWrapper(string text) : IConfigValueWrapper
{
    public string StringValue { get; } = text.Replace("<NEWLINE>", "\r\n", StringComparison.Ordinal);
}
