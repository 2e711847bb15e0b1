/*
 * Lays out the level's name, goal and price around one start button. The hard ribbon and the
 * shortage caption appear only when their conditions hold.
 */
namespace Kestrune.Quillory.Play;

public sealed partial class LevelGoalWindow
{
    [Template("UI/LevelGoalWindow")]
    internal static LevelGoalWindow Build(LevelGoalWindow window) => window.PoppingUp(
        TopBar.Balance(),
        Dialog(
            Title().Bind(window, w => w.CurrentLevelLabel),
            Ribbon("levelHard").ShownWhen(window, w => w.IsHardLabel),
            Caption("goalHeading"),
            Goal(window),
            Paragraph("goalHint"),
            Divider(),
            Caption("notEnoughCoins", TextStyles.Body with { Color = Palette.Wax })
                .ShownWhen(window, w => !w.EnoughMoney),
            StartButton(window),
            CloseButton(window.Close)).At(0, 80));

    private static LinearLayout Goal(LevelGoalWindow window) => Well(
        Group(Rays(440), Icon(Art.GoalCards, 290).Springing(0.1f)).Sized(320),
        Figure(TextStyles.Figure with { Size = 170 }).Bind(window, w => w.LevelGoalText)).Wide(860);

    /// <summary>
    /// Stays enabled when the player is short of coins, because StartCurrentLevel then leads to the
    /// shop. Icon and text both come from Cost, so a ticket shows its own icon with "x1" and a coin
    /// price shows the grouped amount.
    /// </summary>
    private static Button StartButton(LevelGoalWindow window) => WideButton(
        Art.GreenButton,
        window.StartCurrentLevel,
        ButtonLabel("play"),
        Gap(0),
        Icon(side: 112).Bind(window, w => w.CostIcon),
        ButtonLabel().Bind(window, w => w.CostText)).Named("StartButton").Sized(780, 220);
}
