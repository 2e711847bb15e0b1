using Kestrune.Quillory.Meta;

namespace Quillory.Harness;

// The home screen.
public sealed partial class Game
{
    /// <summary>The panel that fills the screen.</summary>
    public HomePanel Panel =>
        Enum.GetValues<HomePanel>().Single(panel => Math.Abs(Find($"{panel}Panel").Position.X) < 1);

    /// <summary>Presses a panel's tab and waits until the panel is in view.</summary>
    public Game GoTo(HomePanel panel) => PressWhenReady($"{panel}Tab").Settle();

    /// <summary>Turns a card of the daily bonus and waits until it can be collected.</summary>
    public Game PickBonusCard() =>
        PressWhenReady("ChooseCardButton").WaitUntil(() => CanPress("CollectBonusButton")).Settle();

    public Game CollectDailyBonus() =>
        PickBonusCard().Press("CollectBonusButton").WaitUntilGone<DailyBonusWindow>().Settle();
}
