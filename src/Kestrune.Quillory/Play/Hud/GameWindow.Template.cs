using Solvane.Localization;

namespace Kestrune.Quillory.Play;

public sealed partial class GameWindow
{
    /// <summary>The width of what must fit the narrowest canvas.</summary>
    internal const float PlateWidth = 1180;

    private const float PlateY = -318;
    private const float BoosterBarHeight = 300;

    [Template("UI/GameWindow")]
    internal static GameWindow Build(GameWindow window) => window.Stretched().With(
        TopBar.Build(window.OpenShopWindow, new SettingsPanel().As(out var settings), LevelRibbon(window)),
        Plate(GoalView.Build(), ScoreView.Build().Growing())
            .Sized(PlateWidth, 200).Anchored(Anchor.Top, 0, PlateY),
        RollRestPlace(),
        BoosterBar(),
        EndGamePanel.Build(window.EndLevel).Anchored(Anchor.Top, 0, PlateY),
        SettingsPanel.Build(
            settings,
            IconButton(Art.Restart, window.RestartLevel).Named("RestartLevelButton"),
            IconButton(Art.Home, window.ForceQuitLevel).Named("QuitButton")));

    private static Label LevelRibbon(GameWindow window) =>
        Ribbon(ribbon: Art.TealRibbon).Wide(500).Bind(window, w => L10n.Localize("levelNumber", w.LevelNumber));

    /// <summary>The place to the left of the deck.</summary>
    private static Node RollRestPlace() => Group().Named(nameof(RollRestPlace)).Sized(LevelMainView.DeckRowStep)
        .Anchored(Anchor.Bottom, -1.5f * LevelMainView.DeckRowStep, LevelMainView.DeckRowHeight);

    private static LinearLayout BoosterBar() =>
        Row().Named(nameof(BoosterBar)).Sized(PlateWidth, BoosterBarHeight).Pinned(Anchor.Bottom);
}
