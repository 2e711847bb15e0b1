/*
 * Fills the desktop's window with a fixed load of images and labels, so that the renderer can be
 * measured without the game. It is a hidden command that WindowBench starts as a process of its
 * own. Create reads the options, and Show builds the scene, then hands control to the host.
 * Without --still, Place sets every item moving and the images turn as well.
 */
using System.CommandLine;
using Quillory.Desktop;
using Quillory.Desktop.Start;
using SkiaSharp;

namespace Quillory.Playtest.Bench;

/// <summary>The desktop's window, showing 300 images and 50 labels instead of the game, tweened or still.</summary>
internal static class StressScene
{
    public const string CommandName = "stress-scene";
    public const string StillOption = "--still";

    public static CliCommand Create()
    {
        var dataDir = new Option<string>("--data-dir") { Required = true };
        var still = new Option<bool>(StillOption);
        // Arguments that the command does not declare are let through instead of stopping the
        // start.
        var command = new CliCommand(CommandName) { dataDir, still };
        (command.Hidden, command.TreatUnmatchedTokensAsErrors) = (true, false);
        command.SetAction(given => Show(given.GetValue(dataDir)!, given.GetValue(still)));
        return command;
    }

    private static void Show(string dataFolder, bool isStill)
    {
        using var host = new DesktopHost(new HostOptions(dataFolder, 1, GameSetup.DefaultWindow, new()));
        var icons = Sprite.All.Where(sprite => sprite.Name.StartsWith("Icons/", StringComparison.Ordinal)).ToList();
        // The remainder goes round the icons again when there are fewer than 300: with 40 of them,
        // image 40 shows icon 0.
        for (var i = 0; i < 300; i++)
        {
            var image = new Image(icons[i % icons.Count]).Sized(140).AddTo(SceneManager.Persistent);
            Place(image, isStill);
            if (!isStill)
            {
                // Durations drawn for each image keep the turns from running in step.
                image.RotateBy(360, Chance.Effects.Range(2f, 5f)).Loops(Tween.Forever);
            }
        }

        for (var i = 0; i < 50; i++)
        {
            Place(new Label(new TextStyle(64, SKColors.Wheat), $"Label {i}").AddTo(SceneManager.Persistent), isStill);
        }

        // Comes last, as it keeps the thread while the window runs.
        host.Run(CancellationToken.None);
    }

    /// <summary>
    /// Puts an item at a random place. Unless still, it also travels to and fro between there and a
    /// second place, which is drawn separately.
    /// </summary>
    private static void Place(ISceneObject item, bool isStill)
    {
        item.Node.Position = Somewhere();
        if (!isStill)
        {
            item.MoveTo(Somewhere(), Chance.Effects.Range(1f, 3f)).Loops(Tween.Forever, LoopType.Yoyo);
        }

        static Vector2 Somewhere() => Screen.Rect.At(new Vector2(Chance.Effects.Value, Chance.Effects.Value));
    }
}
