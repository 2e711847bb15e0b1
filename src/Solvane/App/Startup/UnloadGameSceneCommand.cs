/*
 * Unloads the game scene and completes once the unloading is done.
 */
namespace Solvane.App;

public sealed class UnloadGameSceneCommand : AsyncCommand
{
    protected override async Task ExecuteAsync() => await SceneManager.Unload(Scenes.Game);
}
