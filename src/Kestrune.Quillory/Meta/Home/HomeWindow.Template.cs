using Kestrune.Quillory.Play;

namespace Kestrune.Quillory.Meta;

public sealed partial class HomeWindow
{
    [Template("UI/HomeWindow")]
    internal static HomeWindow Build(HomeWindow window) => window.Stretched().With(
        Background(Art.Study).Blocking(),
        MainPanel(window),
        TopBar.Build(window.ShowShop, new SettingsPanel().As(out var settings)),
        SettingsPanel.Build(settings));
}
