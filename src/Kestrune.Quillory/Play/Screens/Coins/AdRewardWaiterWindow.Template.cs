/*
 * Stacks two notices on the same spot at the bottom of the screen; the window's handlers leave at
 * most one of Waiting and Timeout set, so the notices don't cover each other.
 */
namespace Kestrune.Quillory.Play;

public sealed partial class AdRewardWaiterWindow
{
    /// <summary>Above every window, and below the ad itself.</summary>
    private const int Order = 700;

    [Template("UI/AdRewardWaiterWindow")]
    internal static AdRewardWaiterWindow Build(AdRewardWaiterWindow window) => window.Stretched().Raised(Order).With(
        Notice(Art.Video, "adWaiting").ShownWhen(window, w => w.Waiting),
        Notice(Art.Clock, "adTimedOut").ShownWhen(window, w => w.Timeout));

    private static LinearLayout Notice(Sprite icon, string key) =>
        Plate(Icon(icon), Paragraph(key, TextStyles.Light).NoWiderThan(860), Gap(0)).Anchored(Anchor.Bottom, 0, 200);
}
