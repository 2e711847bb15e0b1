/*
 * Shows one countdown three ways, as a figure, a bar and the state of the ad button. At zero only
 * that button goes dead; giving up and closing both end in CloseWindow.
 */
namespace Kestrune.Quillory.Play;

public sealed partial class EndLevelWindow
{
    [Template("UI/EndLevelWindow")]
    internal static EndLevelWindow Build(EndLevelWindow window) => window.PoppingUp(
        Dialog(
            Title("noPairsLeft", Art.RedRibbon),
            Well(Icon(Art.Clock, 200), Figure().Wide(160).Bind(window, w => w.TimerText)).Wide(600),
            Bar(Art.GoldBarFill).Bind(window, w => w.TimerProgress),
            Paragraph("watchToGoOn"),
            AdButton("adWatch", () => window.WatchAdForReward().Forget())
                .Named("WatchAdButton").EnabledWhen(window, w => w.CanWatchAd),
            DangerButton("endLevel", window.RestartLevel).Named("GiveUpButton"),
            CloseButton(window.CloseWindow)));
}
