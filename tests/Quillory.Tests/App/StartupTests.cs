using Solvane.App;

namespace Quillory.Tests.App;

public sealed class StartupTests
{
    [Fact]
    public void The_splash_gives_way_to_the_game_scene()
    {
        using var game = Game.Start().Wait(0.2f);
        Assert.Equal([Scenes.Loader, Scenes.Game], SceneManager.Loaded.Select(scene => scene.Name));
        Assert.Equal(Scenes.Game, SceneManager.Active.Name);
    }
}
