using Solvane.Localization;

namespace Kestrune.Quillory.Play;

public sealed partial class GameWindow
{
    /// <summary>The width of what must fit the narrowest canvas.</summary>
    internal const float PlateWidth = 1180;

    private const float TopRowY = -124;
    private const float PlateY = -318;
    private const float BoosterBarHeight = 300;

    [Template("UI/GameWindow")]
    internal static GameWindow Build(GameWindow window) => window.Stretched().With(
        TopRow(window, new SettingsPanel().As(out var settings)),
        Plate(GoalView.Build(), ScoreView.Build().Growing())
            .Sized(PlateWidth, 200).Anchored(Anchor.Top, 0, PlateY),
        RollRestPlace(),
        BoosterBar(),
        EndGamePanel.Build(window.EndLevel).Anchored(Anchor.Top, 0, PlateY),
        SettingsPanel.Build(settings, window.RestartLevel, window.ForceQuitLevel).Pinned(Anchor.TopRight, 0, -214));

    private static LinearLayout TopRow(GameWindow window, SettingsPanel settings) => Row(
            CoinCounter(window.OpenShopWindow),
            Spring(),
            Ribbon(ribbon: Art.TealRibbon).Wide(500).Bind(window, w => L10n.Localize("levelNumber", w.LevelNumber)),
            Gap(24),
            IconButton(Art.Gear, settings.ToggleSettings).Sized(150).Named("SettingsButton"))
        .Padded(new Insets(52, 0, 36, 0)).High(160).Anchored(Anchor.Top, 0, TopRowY).FullWidth();

    /// <summary>The place to the left of the deck.</summary>
    private static Node RollRestPlace() => Group().Named(nameof(RollRestPlace)).Sized(LevelMainView.DeckRowStep)
        .Anchored(Anchor.Bottom, -1.5f * LevelMainView.DeckRowStep, LevelMainView.DeckRowHeight);

    private static LinearLayout BoosterBar() =>
        Row().Named(nameof(BoosterBar)).Sized(PlateWidth, BoosterBarHeight).Pinned(Anchor.Bottom);
}
