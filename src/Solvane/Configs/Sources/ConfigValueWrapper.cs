namespace Solvane.Configs;

/// <summary>One value of a source.</summary>
public interface IConfigValueWrapper
{
    string StringValue { get; }
}

/// <summary>A value as its source stores it, where "&lt;NEWLINE&gt;" stands for a line break.</summary>
public abstract class StoredValueWrapper(string text) : IConfigValueWrapper
{
    public string StringValue { get; } = text.Replace("<NEWLINE>", "\r\n", StringComparison.Ordinal);
}

/// <summary>A value of the backup source.</summary>
public sealed class SimpleValueWrapper(string text) : StoredValueWrapper(text);

/// <summary>A value of the remote source.</summary>
public sealed class ConfigValueWrapper(string text) : StoredValueWrapper(text);
