/*
 * Checks that a test farm's machine is recognised from an environment variable, and that events
 * are then kept from the analytics platforms.
 */
using Solvane.App;
using Solvane.Monetization;

namespace Quillory.Tests.App;

public sealed class TestLabTests
{
    [Fact]
    public void A_test_farms_machine_is_known_once_asked_and_its_play_stays_out_of_the_analytics()
    {
        using var game = Game.Start();
        var analytics = (Analytics)game.Get<IAnalytics>();
        Environment.SetEnvironmentVariable(TestLabDetector.Setting, "true");
        try
        {
            // Setting the variable is not enough; the answer changes only once Detect is called.
            Assert.False(TestLabDetector.IsRunningInTestLab);
            TestLabDetector.Detect();
            Assert.True(TestLabDetector.IsRunningInTestLab);
        }
        finally
        {
            // The variable belongs to the whole process and would otherwise leak into later tests.
            Environment.SetEnvironmentVariable(TestLabDetector.Setting, null);
        }

        analytics.RegisterPlatform(new DebugLogAnalyticsPlatform());
        analytics.TrackGameEventWithTag(AnalyticsTags.DebugLog, "Probe", "Level", 1);
        Assert.False(game.Log.Contains("Probe"));
    }
}
