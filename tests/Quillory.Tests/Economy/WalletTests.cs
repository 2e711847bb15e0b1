/*
 * Checks the wallet inside a running game: starting balances, spending, refusals, announcements
 * and loading. Tests start a game from a setup, act on the wallet, and often restart to see what
 * the save has kept. Those that care about announcements add the shared list as a listener first,
 * since a change made before that is not recorded.
 */
using Solvane.Economy;

namespace Quillory.Tests.Economy;

public sealed class WalletTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<AccountChangedArgs> changes = [];

    [Fact]
    public void A_new_player_gets_the_configured_balances_once()
    {
        // The blank name is passed over without an error, and FreeUndo, which is not listed,
        // starts at 0.
        using var game = Game.Start(
            new GameSetup().WithConfig("wallet_defaults", """{"currencies": {"Coins": 70, "FreeWind": 2, " ": 1}}"""));
        Assert.Equal((70, 2, 0), (game.Coins, game.Balance<FreeWind>(), game.Balance<FreeUndo>()));

        // All 70 coins are spent before the restart, so a second grant of the starting balance
        // would show up as 70 instead of 0.
        game.Get<IWallet>().Spend(70.Of<Coins>(), "Test");
        Assert.Equal((0, 2), (game.Restart().Coins, game.Balance<FreeWind>()));
    }

    [Theory]
    [InlineData("Doubloons", 2, "No such currency found")]
    [InlineData("FreeWind", -2, "The starting balance of FreeWind is negative.")]
    public void Served_starting_balances_that_a_wallet_cannot_hold_give_way_to_the_local_ones(
        string currency, int balance, string error)
    {
        // Three dollar signs make three braces the mark of an inserted value, which leaves the
        // single and double braces of the JSON as plain text.
        var served = $$$"""{"currencies": {"Coins": 70, "{{{currency}}}": {{{balance}}}}}""";
        var setup = new GameSetup().WithConfig("wallet_defaults", served) with { ExpectedErrors = [error] };
        using var game = Game.Start(setup);
        Assert.True(game.Log.Contains("Using the local value of wallet_defaults."));
        Assert.Equal(game.Get<WalletConfig>().Defaults.Currencies["Coins"], game.Coins);
        // The served 70 coins are valid by themselves but are dropped with the bad entry. This
        // check also makes sure that the local value differs from 70, without which the test would
        // prove nothing.
        Assert.NotEqual(70, game.Coins);
    }

    [Fact]
    public void Every_change_is_announced_and_the_spent_total_survives_a_restart()
    {
        using var game = Game.Start(new GameSetup().WithCoins(100));
        // Spent before the listener is added, these 30 coins are missing from the list but count
        // in the total: 30 + 20 = 50 spent, and 100 - 50 = 50 left.
        game.Get<IWallet>().Spend(30.Of<Coins>(), "Before");
        game.Restart().Get<AccountValueChanged>().AddListener(changes.Add);

        game.Get<IWallet>().Spend(20.Of<Coins>(), "LevelStart_2");
        // Adding nothing is announced as well, with a delta of 0.
        game.Get<IWallet>().Add(0.Of<FreeUndo>(), "CashBack");
        Assert.Equal(
            [
                new(Coins.Instance, Value: 50, Delta: -20, TotalSpent: 50, new("LevelStart_2", TransactionType.Spend)),
                new(FreeUndo.Instance, Value: 0, Delta: 0, TotalSpent: 0, new("CashBack", TransactionType.Received)),
            ],
            changes);
    }

    [Fact]
    public void Refused_money_changes_nothing_and_leaves_the_save_loadable()
    {
        using var game = Game.Start(new GameSetup().WithCoins(100));
        game.Get<AccountValueChanged>().AddListener(changes.Add);
        var wallet = game.Get<IWallet>();

        var refusal = Assert.Throws<InvalidOperationException>(() => wallet.Spend(101.Of<Coins>(), "Test"));
        Assert.Equal("Can not spend 101 of Coins!", refusal.Message);
        Assert.Throws<KeyNotFoundException>(() => wallet.Add(new Money(UnknownCurrency.Instance, 1), "Test"));
        Assert.Throws<ArgumentException>(() => wallet.GetAccount(Coins.Instance)!.Add(1.Of<FreeUndo>(), "Test"));
        Assert.Empty(changes);
        // The save is tried after the three refusals: 100 coins plus 1 must come back as 101.
        Assert.Equal(101, game.Give<Coins>(1).Restart().Coins);
    }

    [Fact]
    public void Loading_skips_blank_names_keeps_the_later_duplicate_and_announces_each_account()
    {
        using var game = Game.Start();
        game.Get<AccountValueChanged>().AddListener(changes.Add);
        var wallet = (Wallet)game.Get<IWallet>();

        // The third entry replaces the first, so Coins ends with 3 in hand and 4 spent. The null
        // transaction in the announcement goes with its being an initialization.
        wallet.Deserialize(new() { Accounts = [new("Coins", 1, 0), new(" ", 2, 0), new("Coins", 3, 4)] }, default);
        wallet.OnPostLoad(TimeSpan.Zero, game.Clock.UtcNow);
        Assert.Equal([new(Coins.Instance, Value: 3, Delta: 0, TotalSpent: 4, null)], changes);
        Assert.True(changes[0].IsInitialization);
    }
}
