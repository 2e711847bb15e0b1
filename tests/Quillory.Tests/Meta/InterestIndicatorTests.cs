/*
 * Checks that a badge shows its alert for the interest types it reports, and drops it when the
 * feature signals a change. Chest stands in for the daily reward, so the test sets the interest by
 * hand.
 */
using Kestrune.Quillory.Meta;

namespace Quillory.Tests.Meta;

public sealed class InterestIndicatorTests
{
    [Theory]
    [InlineData(InterestType.Reward, true)]
    [InlineData(InterestType.Any, true)]
    [InlineData(InterestType.Mission, false)]
    [InlineData(InterestType.None, false)]
    public void A_badge_follows_only_the_features_that_it_reports(InterestType reported, bool isShown)
    {
        using var game = Game.Start();
        var chest = new Chest { HasInterest = true };
        // Bound before the indicator is staged, which then reads this chest from the start.
        game.Get<InjectionBinder>().Bind<IDailyRewardInterest>().ToValue(chest);
        var indicator = game.Stage(InterestIndicator.For(reported)).Node;
        Assert.Equal(isShown, indicator.Find("Alert") is not null);

        chest.HasInterest = false;
        // Setting the property tells nobody; the badge is refreshed by the signal.
        chest.UpdateInterest.Dispatch();
        Assert.Null(indicator.Find("Alert"));
    }

    private sealed class Chest : IDailyRewardInterest
    {
        public bool HasInterest { get; set; }

        public Signal UpdateInterest { get; } = new();
    }
}
