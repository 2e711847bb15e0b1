using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using static Kestrune.Quillory.Tools.DebugKit;

namespace Kestrune.Quillory.Tools;

/// <summary>Wins or loses the level as it stands. It does nothing unless a level is waiting for a move.</summary>
public sealed class EndLevelDebugComponent : LevelDebugComponent
{
    [Inject] public LevelCompleting LevelCompleting { get; init; } = null!;
    [Inject] public LevelFailing LevelFailing { get; init; } = null!;

    /// <summary>Runs the end-of-level chain; the level's completion reward is not paid.</summary>
    public void CompleteLevel() => End("completing", view => view.DeclareWon(), LevelCompleting);

    public void FailLevel() => End("failing", view => view.DeclareStuck(), LevelFailing);

    [Template("DebugPanel/EndLevelDebugComponent")]
    internal static EndLevelDebugComponent Build(EndLevelDebugComponent tool) => tool.Lines(
        Line(
            Command("Complete level", tool.CompleteLevel).Growing(),
            Command("Fail level", tool.FailLevel, Art.RedButton).Growing()));

    private void End(string verb, Action<LevelMainView> declare, Signal<Level> announcement)
    {
        if (FindLevelToEnd() is { } view)
        {
            Log.Info($"<color=yellow> Manually {verb} level from debug component...</color>");
            declare(view);
            Announce(announcement, view);
        }
    }
}
