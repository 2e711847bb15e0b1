/*
 * Checks how the coin counter counts towards a new balance, and how a price shows whether it can
 * be paid. The constructor stages a counter over a wallet of exactly 1,500 coins, and the tests
 * change the wallet, advance the game by frames or seconds and read the label. Besides the text
 * they check that the label's scale is back at 1 when a count is over.
 */
using System.Globalization;
using Kestrune.Quillory.Look;
using SkiaSharp;
using Solvane.Economy;

namespace Quillory.Tests.Economy;

public sealed class CurrencyIndicatorTests : IDisposable
{
    private readonly Game game = Game.Start();
    private readonly IWallet wallet;
    private readonly Label figure;

    public CurrencyIndicatorTests()
    {
        wallet = game.Get<IWallet>();
        // Emptying the wallet first makes the balance 1,500 whatever a new game starts with. It is
        // set before the counter is staged, so the counter opens on it.
        wallet.Spend(wallet.GetAmountOf(Coins.Instance).Of(Coins.Instance), "Test");
        wallet.Add(1500.Of<Coins>(), "Test");
        figure = game.Stage(Kit.CoinCounter()).Node.Find<Label>()!;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(10, 12, "1,510")]
    [InlineData(11, 48, "1,511")]
    public void A_small_change_is_counted_faster_than_a_large_one(int gain, int frames, string text)
    {
        wallet.Add(gain.Of<Coins>(), "Test");

        game.Frames(frames / 2);
        // Halfway through, the final number must not be there yet, or the count would be faster
        // than claimed.
        Assert.NotEqual(text, figure.Text);
        game.Frames(frames / 2);
        Assert.Equal((text, 1), (figure.Text, figure.Node.Scale.X));
    }

    [Fact]
    public void A_change_during_a_count_goes_on_from_the_number_shown_and_a_load_shows_its_balance_at_once()
    {
        wallet.Add(400.Of<Coins>(), "Test");
        game.Frames(6);
        var shown = Shown();
        wallet.Add(5.Of<Coins>(), "Test");
        game.Frames();
        // The first count was heading for 1,900. The number may not fall back below what was
        // shown, nor jump to the new goal of 1,905.
        Assert.InRange(Shown(), shown, 1899);
        game.Wait(1);
        Assert.Equal(("1,905", 1), (figure.Text, figure.Node.Scale.X));

        wallet.Add(100.Of<Coins>(), "Test");
        game.Frames(3);
        ((Wallet)wallet).OnPostLoad(TimeSpan.Zero, game.Clock.UtcNow);
        // No frame passes after the load, so 1,905 + 100 must be on show at once.
        Assert.Equal(("2,005", 1), (figure.Text, figure.Node.Scale.X));
        // A count that was still running would overwrite the number during these frames.
        game.Frames(30);
        Assert.Equal("2,005", figure.Text);
    }

    [Fact]
    public void Another_currency_leaves_the_counter_alone()
    {
        wallet.Add(3.Of<FreeUndo>(), "Test");
        // The signal carries the same foreign currency, so both ways of reaching the counter are
        // tried.
        game.Get<VisualRewardingSignal>().Dispatch(new(3, FreeUndo.Instance, 0, 1));
        game.Frames(4);

        Assert.Equal(("1,500", 1), (figure.Text, figure.Node.Scale.X));
    }

    [Fact]
    public void A_gain_that_is_replayed_during_a_count_still_ends_on_the_balance()
    {
        wallet.Add(400.Of<Coins>(), "Test");
        game.Frames(3);
        var interrupted = figure.Text;

        // The 400 coins are already in the wallet; the signal only replays their arrival.
        game.Get<VisualRewardingSignal>().Dispatch(new(400, Coins.Instance, Delay: 0.5f, Duration: 1));
        game.Wait(0.4f);
        // The replay waits for 0.5 seconds, and at 0.4 the number must stand where the count was
        // broken off.
        Assert.Equal(interrupted, figure.Text);
        game.Wait(1.2f);
        // After 1.6 seconds the delay and the one-second replay are over. The result is 1,900, not
        // 2,300, as the gain is not counted twice.
        Assert.Equal("1,900", figure.Text);
    }

    [Fact]
    public void A_counter_that_is_told_its_values_ignores_the_wallet_and_ends_on_the_last_one()
    {
        var label = Kit.Figure();
        var counter = game.Stage(new Kestrune.Quillory.Play.CurrencyIndicator("Coins", label).With(label));
        counter.UpdateValue(900, isInitialization: false);
        game.Frames(3);
        // Strictly between 0 and 900, so the count is under way; below 1,000 there is no comma to
        // parse.
        Assert.InRange(int.Parse(label.Text, CultureInfo.InvariantCulture), 1, 899);

        // Initialisation sets the number without counting, and it must also end the count towards
        // 900.
        counter.UpdateValue(2500, isInitialization: true);
        wallet.Add(400.Of<Coins>(), "Test");
        Assert.Equal("2,500", label.Text);
        game.Wait(1);
        Assert.Equal(("2,500", 1), (label.Text, label.Node.Scale.X));
    }

    [Fact]
    public void A_price_is_green_and_beckons_only_while_it_can_be_paid()
    {
        // The price equals the balance, the least that can pay it.
        var price = game.Stage(Kit.Figure().As(out var label).Having(
            new Ware(1500.Of<Coins>()),
            new PriceIndicator(label) { AnimateWhenCanBuy = () => label.ScaleTo(2, 1) }));
        game.Wait(1.5f);
        // A single growth to 2 would be complete after one second, so a scale between 1 and 2 at
        // 1.5 seconds shows that the animation repeats.
        Assert.Equal((SKColors.Lime, true), (price.Color, price.Node.Scale.X is > 1 and < 2));

        // With 1,499 coins the price is out of reach, which must also stop the animation and reset
        // the scale.
        wallet.Spend(1.Of<Coins>(), "Test");
        game.Frames(2);
        Assert.Equal((SKColors.Red, 1), (price.Color, price.Node.Scale.X));
    }

    /// <summary>
    /// Accepts the comma in numbers such as 1,510, which a plain parse would reject.
    /// </summary>
    private int Shown() => int.Parse(figure.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    /// <summary>
    /// Supplies the price to the PriceIndicator placed on the same node.
    /// </summary>
    private sealed class Ware(Money price) : Component, IHasPrice
    {
        public Money Price => price;
    }
}
