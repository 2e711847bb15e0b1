using Solvane.App;

namespace Solvane.Debug;

/// <summary>The options that the debug panel lists.</summary>
public interface IRuntimeOptions
{
    IReadOnlyList<RuntimeOption> Options { get; }

    void AddOption(RuntimeOption option);
}

/// <summary>Applies a stored value only in a debug run: without the panel, a player could not take it back.</summary>
public sealed class RuntimeOptions : IRuntimeOptions
{
    private readonly List<RuntimeOption> options = [];

    [Inject] public StartOptions StartOptions { get; init; } = null!;

    public IReadOnlyList<RuntimeOption> Options => options;

    public void AddOption(RuntimeOption option)
    {
        options.Add(option);
        if (StartOptions.Debug)
        {
            option.Init();
        }
    }
}
