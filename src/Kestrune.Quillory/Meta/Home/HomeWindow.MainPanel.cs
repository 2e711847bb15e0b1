namespace Kestrune.Quillory.Meta;

public sealed partial class HomeWindow
{
    /// <summary>The logo in the study's window and, on its desk, the way into the next level.</summary>
    private static Node MainPanel(HomeWindow window) => Layer(
        new Image(Art.Logo).Scaled(0.92f).Anchored(Anchor.Top, 0, -600),
        Column(
            Ribbon("levelHard").ShownWhen(window, w => w.IsHardLabel),
            Title().Bind(window, w => w.CurrentLevelLabel).Named("LevelLabel")
                .Configure(title => title.Node.IgnoresLayout = false).Wide(780),
            WideButton(Art.GreenButton, window.ShowCurrentLevelGoal, Icon(Art.Play, 120), PlayLabel())
                .Named("PlayButton").Sized(740, 250)).Pinned(Anchor.Bottom, 0, 300)).Named(nameof(MainPanel));

    private static Label PlayLabel() => Caption("play", TextStyles.Button with { Size = 108 });
}
