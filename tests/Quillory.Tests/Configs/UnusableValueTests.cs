/*
 * Breaks shipped configuration files in one place at a time and checks that the game turns the
 * result down. A row of data gives the key, a path into its JSON, the faulty value and a piece of
 * the error to expect. The test records the values of an undisturbed game, starts a second one
 * with the broken file served, and then looks for the error, a notice that names the key, and
 * unchanged values.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Solvane.Configs;

namespace Quillory.Tests.Configs;

/// <summary>Served values that parse but that the game could not use: each is the shipped one with one fault.</summary>
public sealed class UnusableValueTests
{
    /// <summary>
    /// The files lie beside the test binaries, so the rows work on the copies in the build output.
    /// </summary>
    private static string Folder => Path.Combine(AppContext.BaseDirectory, "content", "Configs");

    /// <summary>
    /// The fault is JSON text, so a string carries its own quotes. Paths count from zero while
    /// messages may count from one: dailyRewards[1] is called rung 2. Many rows depend on what the
    /// shipped files hold at that place: PriceList[1] of the joker is expected to start at level
    /// 15, and the main levels to number 90. Reordering or extending those files can therefore call
    /// for new rows. Currency names are matched by case, so coins is refused where Coins is known.
    /// </summary>
    [Theory]
    [InlineData("achievements", "MatchCardsAchievements[0].Target", "0", "Achievement pairs_50 needs a target above")]
    [InlineData("achievements", "IAPAchievements[0].Reward", "-5", "The reward of achievement")]
    [InlineData("add_cards_pricing", "PriceList[0].MinLevel", "2", "\"PriceList\" needs an entry with MinLevel 1.")]
    [InlineData("joker_pricing", "PriceList[1].MaxPrice", "-960", "A price from level 15 is negative")]
    [InlineData("wind_pricing", "Cashback", "-0.5", "\"Cashback\" is negative")]
    [InlineData("card_match_rewards", "SameSuitPair", "-3", "\"SameSuitPair\" is negative")]
    [InlineData("daily_bonuses", "Bonuses[2].Probability", "-16", "The weight of a Coins card is negative")]
    [InlineData("daily_bonuses", "Bonuses[9].Amount", "-2", "The amount of a FreeAddCards card is negative")]
    [InlineData(
        "daily_bonuses", "Bonuses", """[{ "BonusType": "FreeUndo", "Amount": 3, "Probability": 10 }]""",
        "needs a card of coins or free levels")]
    [InlineData("daily_rewards", "dailyRewards[1].minutesToCollect", "-30", "The wait of rung 2 is negative")]
    [InlineData("daily_rewards", "dailyRewardForAd", "-1", "\"dailyRewardForAd\" is negative")]
    [InlineData("feature_appearance_time", "JokerAppearanceLevel", "-1", "\"JokerAppearanceLevel\" is negative")]
    [InlineData("field_random_001_025", "[0].NominalsAmount", "0", "Random level L0004 needs at least one nominal.")]
    [InlineData("field_random_026_050", "[0].StacksSettings[0].Count", "-2", "A count of")]
    [InlineData("field_random_051_075", "[1].LevelId", "\"\"", "A layout needs a \"LevelId\".")]
    [InlineData(
        "field_preset_campaign", "[0].StacksSettings[0].Cards[0]", """{ "Type": "Key" }""", "Unpaired locks is -1")]
    [InlineData("field_byte_preset_campaign", "[0].StacksSettings[0].Cards[0]", "14", "holds a code that is no card.")]
    [InlineData("interstitial", "SpecificCappings[0].PlacementsGroup[1]", "\"Level_Lost\"", "\"Level_Lost\" is none")]
    [InlineData("interstitial", "GlobalTimeCapping", "-180", "\"GlobalTimeCapping\" is negative")]
    [InlineData("level_campaign", "[0].AreaId", "\"Area_7x7\"", "The area of level L0001 \"Area_7x7\" is none")]
    [InlineData("level_campaign", "[1].LevelId", "\"\"", "A level needs a \"LevelId\".")]
    [InlineData("levels_entry_pricing", "CustomLevelPrices[0].Price", "-100", "The price of levels 1 to 1 is negative")]
    [InlineData("levels_order", "MainLevelsOrder", "[]", "\"MainLevelsOrder\" needs at least one entry.")]
    [InlineData("levels_order", "CyclingStartNumber", "0", "\"CyclingStartNumber\" is 0, outside the 90 main levels.")]
    [InlineData("levels_rewarding", "DefaultPricePercent", "-1.1", "\"DefaultPricePercent\" is negative")]
    [InlineData("levels_rewarding", "CustomLevelRewards[0].PricePercent", "-2", "The reward of levels 18 to 18")]
    [InlineData("levels_settings", "LevelFailDelay", "-0.5", "\"LevelFailDelay\" is negative")]
    [InlineData(
        "mission_easy", "[0].RewardData.CurrencyName", "\"Doubloons\"",
        "No such currency as \"Doubloons\" in the reward of mission easy_pairs_25.")]
    [InlineData("mission_hard", "[0].RewardData.Amount", "-350", "The reward of mission hard_pairs_160 is negative")]
    [InlineData("mission_medium", "[0].Value", "0", "Mission medium_pairs_70 needs a target above zero.")]
    [InlineData("missions_general", "UnlockLevel", "-7", "\"UnlockLevel\" is negative")]
    [InlineData(
        "monthly_bonus", "Rewards[0].RewardType", "\"coins\"", "No such currency as \"coins\" in the reward of day 1.")]
    [InlineData("monthly_bonus", "Rewards[1].RewardAmount", "-200", "The reward of day 2 is negative")]
    [InlineData(
        "offers", "[0].rewards[0].CurrencyName", "\"Doubloons\"",
        "No such currency as \"Doubloons\" in the rewards of offer ScribesKit.")]
    [InlineData("offers", "[0].PrefabName", "\"Nowhere\"", "The window of offer ScribesKit \"Nowhere\" is none")]
    [InlineData("offers", "[1].rewards", "[]", "The list of rewards of offer RainyDay needs at least one entry.")]
    [InlineData("offers", "[2].MinutesAvailable", "0", "Offer WelcomeBack needs some minutes available.")]
    [InlineData("shop", "BigCoinsBucketForAd", "-250", "\"BigCoinsBucketForAd\" is negative")]
    [InlineData(
        "shop_offers", "Setups[0].OfferTemplateName", "\"GoldBundle\"",
        "No card of the shop has the template \"GoldBundle\" and the product \"bundle.welcome\" of bundle")]
    [InlineData("shop_offers", "Setups[3].OfferProductID", "\"coins.tiny\"", "the product \"coins.tiny\"")]
    [InlineData(
        "shop_offers", "Setups[0].Rewards[1].currencyName", "\"Undo\"",
        "No such currency as \"Undo\" in the rewards of bundle WelcomeBundle.")]
    [InlineData("shop_offers", "Setups[2].Rewards[0].amount", "-6000", "The Coins of bundle SmallCoins is negative")]
    [InlineData(
        "starter_pack", "rewards[1].CurrencyName", "\"freeundo\"",
        "No such currency as \"freeundo\" in the rewards of the starter pack.")]
    [InlineData("starter_pack", "rewards", "[]", "The list of rewards of the starter pack needs at least one entry.")]
    [InlineData("wallet_defaults", "currencies.Coins", "-1000", "The starting balance of Coins is negative.")]
    public void Is_refused_as_it_is_read_and_the_game_starts_on_the_local_value_naming_the_key(
        string key, string path, string fault, string error)
    {
        // Starts from the shipped file, so the rest of the value stays as it ships and the error
        // can be put down to the one fault.
        var served = JToken.Parse(File.ReadAllText(ShippedFileOf(key)));
        // A path that matches nothing throws, so a row that no longer fits its file fails here
        // rather than serving the file unchanged. The replacement may change the kind of a node:
        // Cards[0] becomes an object in one row and the number 14 in another.
        served.SelectToken(path, errorWhenNoMatch: true)!.Replace(JToken.Parse(fault));
        List<string> local;
        // The plain game is closed before the other starts. Its values are kept as text, so they
        // can be compared after it is gone.
        using (var plain = Game.Start())
        {
            local = ValuesOf(plain);
        }

        // The expected error belongs to the setup because it is logged during the start, before
        // the test has a game to ask.
        using var game = Game.Start(new GameSetup { ExpectedErrors = [error] }.WithConfig(key, served.ToString()));

        var notices = game.Log.Lines.Select(line => line.Message)
            .Where(message => message.StartsWith("Using the local value of", StringComparison.Ordinal));
        // Looks for the key as a whole word, since shop is also the beginning of shop_offers and a
        // plain search would accept the wrong notice.
        Assert.Contains(notices, notice => notice.Split(' ', ',', '.').Contains(key));
        // Covers the whole configuration and not just the served key, so a fault that spread to
        // another property would show.
        Assert.Equal(local, ValuesOf(game));
    }

    /// <summary>
    /// Searches the subfolders too and throws unless exactly one file bears the name. Where the
    /// game reads a prefix, the row gives the full name of one file, such as field_random_001_025.
    /// </summary>
    private static string ShippedFileOf(string key) =>
        Directory.GetFiles(Folder, $"{key}.json", SearchOption.AllDirectories).Single();

    /// <summary>
    /// Turns the marked properties into JSON, which lets two games be compared by content and not
    /// by reference.
    /// </summary>
    private static List<string> ValuesOf(Game game) =>
    [
        .. from config in game.Get<IConfigurableProvider>().Configurables
        from property in config.GetType().GetProperties()
        where property.IsDefined(typeof(ConfigPropertyAttribute))
        select JsonConvert.SerializeObject(property.GetValue(config)),
    ];
}
