/*
 * Plays rewards through a running game and checks when the money arrives and what is shown
 * meanwhile. Most tests hand a reward to the rewarder, move game time on, and then compare the
 * balance with the number of icons still flying. The money may be paid at once, or when the first
 * icon lands, while the remaining icons finish their flight. Others look at the visual side
 * directly: icon counts, the shared pop-up, the hidden goal panel, explosions and the coin flight.
 * The game starts without coins, so a coin balance is exactly what the rewards have paid.
 */
using Kestrune.Quillory.Look;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Quillory.Tests.Economy;

public sealed class RewardsTests : IDisposable
{
    private readonly Game game = Game.AtLevel(Layouts.TwoSevens, coins: 0);

    private static int IconsInFlight => SceneManager.FindAll<FlyingRewardItem>().Count();

    private IRewarder Rewarder => game.Get<IRewarder>();

    private VisualRewarder Visuals => game.Find<VisualRewarder>();

    /// <summary>
    /// The goal component stays findable while its first child is shown and hidden, so the tests
    /// watch that child.
    /// </summary>
    private Node HiddenPanel => game.Find<HiddenRewardGoal>().Node.Children[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reward_without_a_show_is_given_and_saved_at_once()
    {
        // Both the flight and the pop-up are switched off here, since either of them left at its
        // default would still be shown.
        var none = OptionalPosition.Empty;
        Rewarder.GiveReward(new RewardOptions(Gift<Coins>(70)) { Particles = none, PopUp = none });

        Assert.Equal((70, 0, false), (game.Coins, IconsInFlight, game.Shows<RewardsPopUp>()));
        // The balance is read again after a restart, so it must have reached the save and not just
        // the running wallet.
        Assert.Equal(70, game.Frames().Restart().Coins);
    }

    [Fact]
    public void Overlapping_flights_each_pay_once_when_their_first_icon_reaches_the_coin_counter()
    {
        Rewarder.GiveReward(Gift<Coins>(1000));
        var first = SceneManager.Find<FlyingRewardItem>()!.Node;
        game.Wait(0.3f);
        Rewarder.GiveReward(Gift<Coins>(10));
        // 1000 coins make 13 icons and 10 coins make 3, the same counts as in the Pow row of the
        // rule test below. Nothing is paid while all 16 are in the air.
        Assert.Equal((0, 13 + 3), (game.Coins, IconsInFlight));

        var lastSeen = first.Position;
        // The position is captured at the moment of destruction, because the icon is gone by the
        // time the balance is seen to change.
        first.WhenDestroyed(() => lastSeen = first.Position);
        game.WaitUntil(() => game.Coins > 0);
        // One icon of 16 has landed and the whole 1000 is paid, not a thirteenth of it. The second
        // flight adds its 10 later, which makes 1010.
        Assert.Equal((1000, 15), (game.Coins, IconsInFlight));
        Assert.InRange(Vector2.Distance(lastSeen, game.Find("CoinIcon").Position), 0, 20);
        Assert.Equal((1010, 0), (game.Settle().Coins, IconsInFlight));
    }

    [Fact]
    public void A_reward_is_still_given_when_its_goal_goes_during_the_flight()
    {
        Rewarder.GiveReward(Gift<Coins>(1000));
        // Destroying the window takes the coin counter away in mid-flight, so no icon can reach
        // it, yet the payment must not depend on that.
        game.Wait(0.3f).Find<GameWindow>().Node.Destroy();
        Assert.Equal((1000, 0), (game.Settle().Coins, IconsInFlight));
    }

    [Fact]
    public void Rewards_share_one_pop_up_which_rises_from_the_first_that_asks_for_it()
    {
        var place = new Vector2(200, -300);
        // The first reward declines the pop-up, so the second decides its place and scale. The
        // third sets neither and joins the same pop-up, which is why there are two labels and one
        // node.
        Rewarder.GiveRewards(
        [
            new RewardOptions(Gift<FreeWind>(9)) { PopUp = OptionalPosition.Empty },
            new RewardOptions(Gift<Coins>(50)) { PopUp = OptionalPosition.AtPosition(place), PopUpScale = 2 },
            new RewardOptions(Gift<FreeUndo>(2)),
        ]);

        var popUp = Assert.Single(SceneManager.FindAll<RewardsPopUp>()).Node;
        Assert.Equal(["+50$", "+2$"], popUp.FindAll<Label>().Select(label => label.Text));
        Assert.Equal((place, 2), (Vector2.Round(popUp.Position), popUp.Scale.X));
        game.Wait(0.5f);
        Assert.True(popUp.Position.Y > place.Y);
        Assert.False(game.Settle().Shows<RewardsPopUp>());
    }

    [Fact]
    public void A_rule_counts_the_icons_and_a_reward_of_none_is_given_at_once()
    {
        (ParticlesCountType Rule, int[] Counts)[] cases =
        [
            (ParticlesCountType.Logarithmic, [1, 8, 17, 26]),
            (ParticlesCountType.Pow, [1, 3, 6, 13]),
            (ParticlesCountType.DivideByTwo, [1, 5, 50, 500]),
            (ParticlesCountType.ConstantTen, [10, 10, 10, 10]),
            (ParticlesCountType.OneToOne, [1, 10, 100, 1000]),
        ];
        Reward[] rewards = [Gift<Coins>(1), Gift<Coins>(10), Gift<Coins>(100), Gift<Coins>(1000)];
        foreach (var (rule, counts) in cases)
        {
            // Replacing the whole list leaves the rule under test as the one setting that a
            // currency reward can match.
            Visuals.Rewards = [new(RewardType.Currency) { ParticlesCountType = rule }];
            Assert.Equal(counts, rewards.Select(reward => Visuals.PrepareVisualOptionsFor(reward).ParticlesCount));
        }

        // OneToOne is still in force from the last pass of the loop, and half a coin makes no icon
        // under it. With no flight to wait for, the 0.5 is in the wallet as soon as the call
        // returns.
        Rewarder.GiveReward(new CurrencyReward(0.5f.Of<Coins>(), "Gift"));
        Assert.Equal((0.5, 0), (game.Get<IWallet>().GetAmountOf(Coins.Instance).Value, IconsInFlight));
    }

    /// <summary>
    /// The second value is how long after the first reward the panel stays out. One reward gives 2
    /// seconds. A second at 2.05 comes when that stay is over and gets a full one of its own, 2.05
    /// + 2 = 4.05.
    /// </summary>
    [Theory]
    [InlineData(null, 2)]
    [InlineData(0.5f, 3.5f)]
    [InlineData(1.5f, 4)]
    [InlineData(2.05f, 4.05f)]
    public void The_hidden_goal_comes_out_for_what_has_no_goal_and_stays_for_a_second_flight(float? second, float stay)
    {
        // The balance is taken beforehand, so the check counts what was given and does not rely on
        // the player starting with none.
        var (panel, start, before) = (HiddenPanel, Time.Now, game.Balance<FreeWind>());
        Assert.False(panel.Active);

        Rewarder.GiveReward(Gift<FreeWind>(1));
        if (second is { } delay)
        {
            game.Wait(delay);
            Rewarder.GiveReward(Gift<FreeWind>(1));
        }

        game.Frames().WaitUntil(() => !panel.Active);
        // The margin covers the time between the end of the stay and the frame in which the panel
        // is found inactive.
        Assert.InRange(Time.Now - start, stay + 0.08, stay + 0.17);
        Assert.Equal(second is null ? 1 : 2, game.Balance<FreeWind>() - before);
        // The panel must end where it began, or the next showing would start from a shifted place.
        Assert.Equal(Vector2.Zero, panel.AnchoredPosition);
    }

    [Fact]
    public void The_hidden_goal_waits_for_the_last_icon()
    {
        var panel = HiddenPanel;
        Visuals.Rewards = [new(RewardType.Currency)];
        Rewarder.GiveReward(Gift<FreeWind>(50));

        // The time is counted from the last icon, not from the payment: the panel is still out
        // after 0.65 seconds and gone by 0.9.
        game.WaitUntil(() => IconsInFlight == 0).Wait(0.65f);
        Assert.True(panel.Active);
        game.Wait(0.25f);
        Assert.False(panel.Active);
    }

    [Fact]
    public void An_explosion_grows_with_the_amount_and_clears_itself_away()
    {
        Visuals.ShowParticlesExplosion(Gift<Coins>(10), Vector2.Zero);
        Visuals.ShowParticlesExplosion(Gift<Coins>(5000), Vector2.Zero);
        game.Wait(0.3f);

        var counts = Visuals.Node.FindAll<ParticleEmitter>().Select(emitter => emitter.AliveCount).ToList();
        // The emitters are expected in the order of the two calls. The small explosion must have
        // at least one live particle and no more than a third of the large one's.
        Assert.InRange(counts[0], 1, counts[1] / 3);
        game.Wait(1.5f);
        Assert.Null(Visuals.Node.Find<ParticleEmitter>());
    }

    [Fact]
    public void The_coin_flight_counts_its_coins_and_skips_those_that_its_pool_lacks()
    {
        var counter = game.Stage(Kit.Figure().At(0, 900));
        var flight = game.Stage(new Target_FX(counter, new(() => Kit.Icon(Art.Coin)), counter.Node) { MaxCoins = 5 });

        game.Stage(new Activate()).TestButton();
        Assert.False(game.Settle().Shows<Activate>());
        Assert.Equal("5", counter.Text);

        // Three more coins bring the counter from 5 to 8, so a later flight adds to what is shown
        // instead of starting again.
        flight.AddCoins(Vector2.Zero, 3);
        game.Settle();
        Assert.Equal("8", counter.Text);
    }

    /// <summary>
    /// The type argument alone picks the currency, so a test cannot pair an amount with the wrong
    /// one.
    /// </summary>
    private static CurrencyReward Gift<T>(int amount)
        where T : ICurrencyType => new(amount.Of<T>(), "Gift");
}
