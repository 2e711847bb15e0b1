/*
 * Follows the game from launch to its first scene, and through starts that fail. Launch runs the
 * whole start, and the steps passed to Before change the registered assets first, which is how a
 * scene is added or a needed asset taken away. Since the start goes on over several frames, the
 * tests wait for a state such as HasStarted before they look at scenes, texts or files.
 */
using Solvane.App;
using Solvane.Economy;
using Solvane.Persistence;

namespace Quillory.Tests.App;

public sealed class StartupTests
{
    [Fact]
    public void The_splash_gives_way_to_the_game_scene_and_a_stray_scene_is_unloaded()
    {
        using var game = Game.Launch(new GameSetup().Before(() => Assets.Register("Scenes/Menu", new Template<Node>(() => new()))));
        // Loaded while the start is still under way, so the game has to unload a scene it did not
        // ask for.
        SceneManager.LoadAdditive(Scenes.Menu);
        game.WaitUntil(() => game.HasStarted).Wait(0.2f);
        Assert.Equal([Scenes.Loader, Scenes.Game], SceneManager.Loaded.Select(scene => scene.Name));
        Assert.Equal(Scenes.Game, SceneManager.Active.Name);
    }

    [Fact]
    public void A_scene_opened_without_the_root_goes_back_to_the_splash()
    {
        using var game = Game.Empty();
        // An empty game has no AppRoot, so the loader warns and sends the player through the
        // splash, which then leads to a full start.
        new StartSceneLoader().AddTo(SceneManager.Persistent);
        Assert.True(game.Log.Contains("AppRoot has not initialized yet, loading Splash", LogLevel.Warning));
        game.WaitUntil(() => game.HasStarted);
    }

    /// <summary>The translations are read when the modules start, so a failure before that has only English.</summary>
    [Theory]
    [InlineData("English", "Scenes/Game", "Quillory could not start", "scene")]
    [InlineData("German", "Scenes/Game", "Quillory konnte nicht starten", "scene")]
    [InlineData("German", SerializationVersion.Path, "Quillory could not start", "wasn't set up", "StartApp")]
    public void A_failed_start_says_so_and_names_the_log_and_the_data_folder(
        string language, string missing, string heading, params string[] errors)
    {
        var setup = new GameSetup { Options = new() { Language = language }, ExpectedErrors = errors }
            .Before(() => Assets.Unregister(missing));
        using var game = Game.Launch(setup).Wait(1);
        // Line breaks are removed so that a long path shown over several lines still equals the
        // real one.
        var texts = game.Texts.Select(text => text.Replace("\n", "")).ToList();
        Assert.Contains(heading, texts);
        Assert.Contains(DataFolder.LogFile, texts);
        Assert.Contains(game.DataFolder, texts);
    }

    [Fact]
    public void A_failure_in_the_game_scenes_own_start_says_so_too_and_saves_nothing()
    {
        using var game = Game.Launch(new GameSetup { ExpectedErrors = [nameof(TimeoutException)] });
        // Waits until the modules are up but the game scene has not yet reported in, so the
        // listener is attached in time.
        game.WaitUntil(() => AppRoot.Inited);
        game.Get<GameSceneLoaded>().AddListener(() =>
        {
            // Changes the wallet first, so there is something to save and the missing file means
            // that saving was held back.
            game.Get<IWallet>().Add(5.Of<Coins>(), "Test");
            throw new TimeoutException();
        });
        game.Wait(1);
        Assert.Contains("Quillory could not start", game.Texts);
        Assert.False(File.Exists(DataFolder.PathOf(LocalSaveWorker.FileName)));
    }
}
