/*
 * Lays out everything that stands over a level and ties it to the window: buttons call the
 * window's methods, and the booster buttons work on its view models. The goal plate and the
 * end-game panel share one place at the top, while the refill button and the booster bar share one
 * view model.
 */
using Kestrune.Quillory.Boosters;
using Solvane.Localization;

namespace Kestrune.Quillory.Play;

public sealed partial class GameWindow
{
    /// <summary>The width of what must fit the narrowest canvas.</summary>
    internal const float PlateWidth = 1180;

    /// <summary>
    /// Used for both the goal plate and the end-game panel, so that the panel slides down to where
    /// the plate is. Change it for one alone and they no longer line up.
    /// </summary>
    private const float PlateY = -318;
    private const float BoosterBarHeight = 300;

    /// <summary>
    /// The same settings instance goes to the top bar and to SettingsPanel.Build, which gives it
    /// its slider. The window's ToggleSettings needs that slider, so it must not be called before
    /// this has run.
    /// </summary>
    [Template("UI/GameWindow")]
    internal static GameWindow Build(GameWindow window) => window.Stretched().With(
        TopBar.Build(window.OpenShopWindow, window.settings, LevelRibbon(window)),
        Plate(GoalView.Build(), ScoreView.Build().Growing())
            .Named("GoalPlate").Sized(PlateWidth, 200).Anchored(Anchor.Top, 0, PlateY),
        InDeckRow(RollRestView.Build(), -1.5f),
        InDeckRow(DeckRefill(window), 1.5f),
        BoosterTray(),
        BoosterBar(window),
        EndGamePanel.Build(window.EndLevel).Anchored(Anchor.Top, 0, PlateY),
        SettingsPanel.Build(
            window.settings,
            IconButton(Art.Restart, window.RestartLevel).Named("RestartLevelButton"),
            IconButton(Art.Home, window.ForceQuitLevel).Named("QuitButton")));

    /// <summary>
    /// Bound instead of written once, so the ribbon follows LevelNumber, which the window sets in
    /// OnCreate.
    /// </summary>
    private static Label LevelRibbon(GameWindow window) =>
        Ribbon(ribbon: Art.TealRibbon).Wide(500).Bind(window, w => L10n.Localize("levelNumber", w.LevelNumber));

    /// <summary>
    /// The place counts in deck-row steps from the bottom anchor, so -1.5 and 1.5 put the two items
    /// equally far to either side.
    /// </summary>
    private static ISceneObject InDeckRow(ISceneObject item, float place) =>
        item.Anchored(Anchor.Bottom, place * LevelMainView.DeckRowStep, LevelMainView.DeckRowHeight);

    /// <summary>Offers more cards beside an empty deck, unless the joker needs the place.</summary>
    private static Node DeckRefill(GameWindow window) => Group(
            BoosterButton.Build(window.AddCardsVM, Art.AddCards, "RefillDeckButton")
                .ShownWhen(window.AddCardsVM, m => m.CanUse && m.CanBeUsedThisLevel))
        .ShownWhen(window.JokerVM, m => !m.IsUsingNow);

    /// <summary>A plate that rises from below the screen, so that the boosters read alike on every desk.</summary>
    private static Image BoosterTray() =>
        new Image(Art.Plate).Named(nameof(BoosterTray)).Sized(PlateWidth + 50, 400).Pinned(Anchor.Bottom, 0, -70);

    private static LinearLayout BoosterBar(GameWindow window) => Row(
            BoosterButton.Build(window.UndoVM, Art.Undo),
            BoosterButton.Build(window.WindVM, Art.Wind),
            BoosterButton.Build(window.AddCardsVM, Art.AddCards),
            BoosterButton.Build(window.JokerVM, Art.Joker))
        .Having(window.UndoVM, window.WindVM, window.AddCardsVM, window.JokerVM)
        .Named(nameof(BoosterBar)).Spaced(84).Sized(PlateWidth, BoosterBarHeight).Pinned(Anchor.Bottom, 0, 28);
}
