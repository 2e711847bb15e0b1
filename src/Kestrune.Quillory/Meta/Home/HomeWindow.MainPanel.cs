using Kestrune.Quillory.Monetization;

namespace Kestrune.Quillory.Meta;

public sealed partial class HomeWindow
{
    /// <summary>The logo in the study's window and, on its desk, the chest and the way into the next level.</summary>
    private static Node MainPanel(HomeWindow window) => Layer(
        new Image(Art.Logo).Scaled(0.92f).Anchored(Anchor.Top, 0, -480),
        DailyRewardView.Build(new DailyRewardView()).Pinned(Anchor.Bottom, 0, 816),
        NextLevel(window),
        Lane(Anchor.Right, OffersLaneView.Build()),

        // Last, so that the missions' pop-up opens over the other lane.
        Lane(Anchor.Left, MissionsPopUp.Build(), DailyFreeCoinsForAdView.Build(new DailyFreeCoinsForAdView())));

    private static Node NextLevel(HomeWindow window) => Layer(
        Fitting(Row(
            Caption(style: TextStyles.Title).Bind(window, w => w.CurrentLevelLabel).Named("LevelLabel")
                .Padded(new Insets(0, 0, 0, 26)),
            Ribbon("levelHard").ShownWhen(window, w => w.IsHardLabel)).Spaced(32))
            .Sized(1000, 140).Anchored(Anchor.Bottom, 0, 614),
        WideButton(Art.GreenButton, window.ShowCurrentLevelGoal, Icon(Art.Play, 120), PlayLabel())
            .Named("PlayButton").Sized(740, 230).Pinned(Anchor.Bottom, 0, 304));

    /// <summary>A column along one side of the panel, filled from its top.</summary>
    private static LinearLayout Lane(Vector2 side, params IEnumerable<ISceneObject> content) =>
        Column(content).Spaced(24).Wide(260).Pinned(side with { Y = 1 }, side == Anchor.Left ? 24 : -24, -810);

    private static Label PlayLabel() => Caption("play", TextStyles.Button with { Size = 108 });
}
