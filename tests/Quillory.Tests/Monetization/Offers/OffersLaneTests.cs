/*
 * Plays the time after an offer has been shown: its window is closed to a button in the lane,
 * reopened, bought or left to run out. Three of the tests start from OfferedADeal, which returns
 * with the window open and settled, while the ordering test seeds the save with offers already
 * shown and started. Restarts then show what the save remembers.
 */
using Kestrune.Quillory.Monetization;
using Solvane.Economy;
using static Kestrune.Quillory.Monetization.OfferTriggerType;

namespace Quillory.Tests.Monetization;

/// <summary>An offer's life once it has been shown.</summary>
public sealed class OffersLaneTests
{
    [Fact]
    public void An_offer_is_shown_reopened_from_the_lane_and_bought()
    {
        using var game = OfferedADeal();
        Assert.Superset(new HashSet<string> { "500", "x2", "$4.99", "$1.99" }, game.Texts.ToHashSet());
        // Skips 30 of the offer's 60 minutes. The moments the game itself ran take the timer just
        // below 00:30:00, so the last digit is left open.
        game.CloseOffer().Skip(TimeSpan.FromMinutes(30));
        Assert.StartsWith("00:29:5", game.Find<OfferTimerView>().TimerString);

        game.DoubleTap(game.Find("OfferButton")).Settle().Press("BuyButton").CancelPurchase();
        // Cancelling leaves the one window open, so the next press on BuyButton needs no
        // reopening.
        Assert.Equal((1000, 1), (game.Coins, SceneManager.FindAll<OfferBaseView>().Count()));

        game.Press("BuyButton").ConfirmPurchase();
        Assert.Equal((1500, 2), (game.Coins, game.Balance<FreeJoker>()));
        Assert.False(game.ShowsOffer || game.Shows("OfferButton"));
        // A single ShowOffer is expected although the window was opened twice: reopening from the
        // lane is not reported.
        Assert.Equal(
            ["ShowOffer Level=5 OfferID=Deal", "OfferPurchased Level=5 OfferID=Deal"],
            game.AnalyticsEvents("ShowOffer", "OfferPurchased").Select(e => e.ToString()));
        Assert.Equal((1500, false), (game.Restart().Coins, game.Wait(0.5f).ShowsOffer));
    }

    [Fact]
    public void An_offer_that_ran_out_leaves_the_lane_and_never_returns()
    {
        using var game = OfferedADeal();
        Assert.True(game.CloseOffer().Skip(TimeSpan.FromMinutes(59)).Shows("OfferButton"));
        // 59 + 1 minutes reach the 60 that TestOffers.At grants.
        Assert.False(game.Skip(TimeSpan.FromMinutes(1)).Shows("OfferButton"));

        Assert.False(game.Restart().Wait(0.5f).ShowsOffer || game.Shows("OfferButton"));
        Assert.Empty(game.Get<IOffersSave>().AvailableOffers);
    }

    [Fact]
    public void A_window_that_is_open_when_its_time_runs_out_still_sells()
    {
        using var game = OfferedADeal();
        Assert.EndsWith("00:00:00", game.Skip(TimeSpan.FromHours(2)).Find<StarterPackWindow>().TimerString);
        Assert.Equal(1500, game.Press("BuyButton").ConfirmPurchase().Coins);
    }

    [Fact]
    public void The_newest_of_two_offers_is_on_top_and_a_third_goes_beneath_them()
    {
        string[] ids = ["First", "Second", "Third"];
        var setup = new GameSetup().WithOffers([.. ids.Select(id => TestOffers.At(OutOfCoins, id))]);
        // The three saves share start and duration, so time left cannot decide their order.
        using var game = Game.AtHome(level: 5, setup: setup.WithSaved(new OffersSaveData
        {
            ShowedOffers = [.. ids],
            Offers = [.. ids.Select(id => new SingleOfferSave(id, setup.UtcNow, TimeSpan.FromHours(1), Started: true))],
        }));
        game.CloseOffer();

        var fromTheTop = SceneManager.FindAll<OfferTimerView>().OrderByDescending(it => it.Node.Position.Y).ToList();
        // Each window is closed before the next tap, so that Find meets the window just opened.
        Assert.Equal(["Second", "First", "Third"], fromTheTop.ConvertAll(view =>
        {
            var id = game.Tap(view.Node.Find("OfferButton")!).Find<OfferBaseView>().Data.ID;
            game.CloseOffer();
            return id;
        }));
    }

    private static Game OfferedADeal()
    {
        var game = Game.AtHome(level: 5, setup: new GameSetup().WithOffers(TestOffers.At(HomeScreen)));
        return game.WaitUntil(() => game.ShowsOffer).Settle();
    }
}
