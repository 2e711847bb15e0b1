using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Solvane.Ui;

namespace Kestrune.Quillory.Tools;

/// <summary>A tool that can end the current level. The panel lies above every window, so no shield stops it.</summary>
public abstract class LevelDebugComponent : View
{
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public UiBuilder UiBuilder { get; init; } = null!;

    /// <summary>Null, with a warning, during a move, under another window and once the level has ended.</summary>
    protected LevelMainView? FindLevelToEnd()
    {
        if (UiBuilder.CurrentWindows is [.., GameWindow]
            && SceneManager.Find<LevelMainView>() is { IsAtRest: true } view)
        {
            return view;
        }

        Log.Warning("No level is waiting for a move, so there is none to end.");
        return null;
    }

    /// <summary>Dispatches the signal with the current level, whose result is the attempt as it stands.</summary>
    protected void Announce(Signal<Level> signal, LevelMainView view)
    {
        LevelProvider.CurrentLevel.CurrentLevelResultData = view.CurrentLevelResult;
        signal.Dispatch(LevelProvider.CurrentLevel);
    }
}
