using Kestrune.Quillory.Tutorials;

namespace Quillory.Tests.Tutorials;

/// <summary>A tutorial manager that says a tutorial is running, for what must keep out of a tutorial's way.</summary>
internal sealed class RunningTutorial : ITutorialManager
{
    public List<TutorialSaveData> TutorialsData { get; set; } = [];

    public bool IsTutorialsActive { get; set; } = true;

    public Signal<bool> OnTutorialsActiveChanged { get; } = new();

    public string? ActiveTutorialName => null;

    public void Init()
    {
    }
}
