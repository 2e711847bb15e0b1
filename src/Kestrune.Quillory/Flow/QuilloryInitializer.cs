using Kestrune.Quillory.Monetization;
using Solvane.App;

namespace Kestrune.Quillory.Flow;

/// <summary>Names the services that must exist before the save is applied and before the game scene starts.</summary>
public sealed class QuilloryInitializer : IModuleInitializer
{
    [Inject] public AnalyticEventsRouter AnalyticEvents { get; init; } = null!;
}
