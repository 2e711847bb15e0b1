using Solvane.Persistence;

namespace Kestrune.Quillory.Tutorials;

/// <summary>The saved records of the tutorial steps, in the order they were added.</summary>
[SaveComponent("TutorialsCompletion")]
public sealed class TutorialCompletionSaveData : ISaveComponent
{
    public List<TutorialSaveData>? Tutorials { get; init; } = [];
}

/// <summary>The record of one step.</summary>
public sealed record TutorialSaveData
{
    public required string Name { get; init; }

    public bool IsCompleted { get; set; }
}
