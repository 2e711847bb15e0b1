/*
 * Checks what attribution makes of a launch and of the campaign data handed to its callbacks.
 * Launch tests read the events of one or two runs, and the campaign test calls
 * AttributionCallbacks directly with JSON text. Both look at the written events as text, where the
 * order of events and parameters counts. CampaignCategory, which sorts campaigns by name, is also
 * tested by itself.
 */
using Solvane.Monetization;

namespace Quillory.Tests.Monetization;

public sealed class AttributionTests
{
    [Fact]
    public void Only_the_first_launch_is_a_first_open_and_no_key_is_ever_written()
    {
        // Registered before the start, so that the platform loads this key with its debug log on,
        // when it has the most to say.
        using var game = Game.Start(new GameSetup().Before(() => Assets.Register(
            "AttributionSettings", new AttributionSettings { IsDebugLog = true, DeveloperKey = "s3cret" })));
        // The events of both launches are in one list, and the second launch adds AppOpened alone.
        Assert.Equal(
            ["AppOpened", "af_first_open campaign= source= status=Organic cost_cents_usd=0 orig_cost=0", "AppOpened"],
            game.Restart().AnalyticsEvents("AppOpened", "af_first_open").Select(e => e.ToString()));

        var sdkKey = Assets.Load<MediationSettings>("Settings/MediationSettings")!.SdkKey;
        // The key could leak into the event files or into the log, so the lines of both are
        // searched.
        var written = Directory.GetFiles(Path.Combine(game.DataFolder, "analytics")).SelectMany(File.ReadLines)
            .Concat(game.Log.Lines.Select(line => line.Message));
        Assert.DoesNotContain(written, line => line.Contains("s3cret") || line.Contains(sdkKey));
    }

    [Fact]
    public void A_campaign_becomes_events_and_user_properties_and_bad_data_becomes_nothing()
    {
        using var game = Game.Start(new GameSetup { ExpectedErrors = ["JsonReaderException"] });
        // The launch has already reported a first open of its own, which is skipped below.
        var before = game.AnalyticsEvents("af_first_open", "CampaignDetails", "UserProperty").Count;
        var callbacks = game.Find<AttributionCallbacks>();
        // Text that is not JSON ends in a logged error and adds no event.
        callbacks.OnConversionDataReceived("not json");
        callbacks.OnConversionDataReceived("""
            {"is_first_launch":true,"campaign":"[Purchase]x","media_source":"m","cost_cents_USD":150,"orig_cost":2}
            """);
        // Not a first launch and without costs, so it gives neither af_first_open nor cost
        // properties.
        callbacks.OnConversionDataReceived("""{"is_first_launch":false,"campaign":"[Install]y","media_source":"n"}""");

        // Events whose text ends in "=" have an empty last value and are left out of the
        // comparison.
        Assert.Equal(
            [
                "af_first_open campaign=[Purchase]x source=m status= cost_cents_usd=150 orig_cost=2",
                "CampaignDetails campaign=[Purchase]x source=m",
                "UserProperty af_campaign=[Purchase]x",
                "UserProperty af_cost_cents=150",
                "UserProperty af_orig_cost=2",
                "UserProperty af_media_source=m",
                "UserProperty af_category=purch",
                "CampaignDetails campaign=[Install]y source=n",
                "UserProperty af_campaign=[Install]y",
                "UserProperty af_media_source=n",
            ],
            game.AnalyticsEvents("af_first_open", "CampaignDetails", "UserProperty").Skip(before)
                .Select(e => e.ToString()).Where(text => !text.EndsWith('=')));
    }

    [Fact]
    public void Without_settings_the_platform_still_takes_events()
    {
        // The lack of settings is logged as an error, but events are still recorded.
        using var game = Game.Start(new GameSetup { ExpectedErrors = ["attribution settings could not be loaded"] }
            .Before(() => Assets.Unregister("AttributionSettings")));
        game.Get<IAnalytics>().TrackGameEvent("Probe");
        Assert.Single(game.AttributionEvents("Probe"));
    }

    /// <summary>
    /// With bars the fourth field counts, in lower case, and three fields give "other" even if one
    /// is [Install]. With brackets, [INSTALLS] is found in any place and case and becomes
    /// "install". Failing that, the fourth bracket is taken as it is written, and "other" if there
    /// is none.
    /// </summary>
    [Theory]
    [InlineData("0|a|b|Puzzle|x", "puzzle")]
    [InlineData("0|a|[Install]", "other")]
    [InlineData("[Value] [INSTALLS] spring", "install")]
    [InlineData("[a] [b] [c] [Casual] rest", "Casual")]
    [InlineData("[a] [b] [c] spring", "other")]
    public void A_campaign_name_tells_its_category(string campaign, string category) =>
        Assert.Equal(category, CampaignCategory.Of(campaign));
}
