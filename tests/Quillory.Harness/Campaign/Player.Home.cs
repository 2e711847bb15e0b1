using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Meta;
using Solvane.Economy;

namespace Quillory.Harness.Campaign;

// The free rewards. The player learns of them from the services, as anyone else does from the badges.
public sealed partial class Player
{
    private const float UnitsPerWheelNotch = 280;

    /// <summary>The longest that the player waits for the next coins for an ad.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(15);

    private IDailyReward DailyReward => game.Get<IDailyReward>();

    private bool HasBusinessAtHome => WaitingReward is not null || IsBroke;

    private bool IsBroke => game.Balance<FreeLevel>() == 0
        && !game.Get<IWallet>().CanSpend(game.Get<ILevelProvider>().CurrentLevel.LevelEconomy.LevelEntryCost);

    private (HomePanel Panel, string Button)? WaitingReward =>
        DailyReward is { Available: true, CanCollect: true } ? (HomePanel.Main, "ChestButton")
        : game.Get<IMonthlyBonus>().CanCollect ? (HomePanel.CheckIn, "CheckInButton")
        : game.Missions.FirstOrDefault(mission => mission.IsCompleted) is { } completed
            ? (HomePanel.Missions, $"CollectMission{completed.Data.Level}")
        : game.Get<IAchievements>().GetAllAchievements().Any(achievement => achievement.CanCollect)
            ? (HomePanel.Achievements, "CollectAchievementButton")
        : null;

    private void ActAtHome()
    {
        if (WaitingReward is var (panel, button))
        {
            PressOn(panel, button);
        }
        else if (IsBroke)
        {
            EarnCoins();
        }
        else
        {
            PressOn(HomePanel.Main, "PlayButton");
        }
    }

    /// <summary>Only a player who cannot pay the entry watches a rewarded ad.</summary>
    private void EarnCoins()
    {
        if (!DailyReward.Available || DailyReward.TimeToNextRewardForAd > LongestWait)
        {
            PressOn(HomePanel.Shop, game.Find("AdGift").Find<Button>()?.Node);
        }
        else if (DailyReward.CanCollectDailyRewardForAd)
        {
            PressOn(HomePanel.Main, "FreeCoinsButton");
        }
        else
        {
            game.Skip(DailyReward.TimeToNextRewardForAd);
        }
    }

    private void PressOn(HomePanel panel, string button) =>
        PressOn(panel, game.Shows(button) ? game.Find(button) : null);

    /// <summary>Takes one step towards a button: goes to its panel, or scrolls to it, or presses it.</summary>
    private void PressOn(HomePanel panel, Node? button)
    {
        if (Math.Abs(game.Find($"{panel}Panel").Position.X) >= 1)
        {
            PressFirst($"{panel}Tab");
        }
        else if (button is not null && game.CanReach(button))
        {
            game.Tap(button);
        }
        else if (button?.FindInParents<ScrollList>()?.Node.WorldRect.Center is { } middle)
        {
            game.TurnWheel(middle, (button.WorldRect.Center.Y - middle.Y) / UnitsPerWheelNotch);
        }

        game.Wait(0.5f);
    }
}
