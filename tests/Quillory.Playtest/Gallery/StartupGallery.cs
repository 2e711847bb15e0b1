/*
 * Shoots the splash on the way in and the screen of a start that fails.
 */
namespace Quillory.Playtest.Gallery;

internal static class StartupGallery
{
    [Gallery]
    internal static void Splash(Studio studio)
    {
        using var game = Game.Launch(studio.Setup).Frames();
        studio.Shoot(game, "splash");
    }

    [Gallery]
    internal static void FailedStart(Studio studio)
    {
        // Without this scene the start must fail, so errors that mention it are declared as
        // expected.
        var setup = studio.Setup.Before(() => Assets.Unregister("Scenes/Game")) with { ExpectedErrors = ["scene"] };
        using var game = Game.Launch(setup).Wait(1);
        studio.Shoot(game, "failed-start");
    }
}
