/*
 * Simulates the life of a full-screen ad without a network: a unit is loaded, shown once, and
 * reported through signals. Load puts the unit in loadedUnits, IsReady reads that set, and Show
 * takes the unit out again, so each display needs a new Load. Results of loading and showing are
 * queued with NextFrameHelper, so a caller hears them after its own call has returned.
 */
using Solvane.Monetization;
using static Quillory.Services.Ads.PlaceholderAdNetwork;

namespace Quillory.Services.Ads;

/// <summary>The placeholder network's interstitials or rewarded ads.</summary>
public sealed class PlaceholderAds(bool areRewarded) : IRewardedAds
{
    private readonly HashSet<string> loadedUnits = [];

    public Signal<string, AdDetails> Loaded { get; } = new();

    public Signal<string, string> LoadFailed { get; } = new();

    public Signal<string, AdDetails> Displayed { get; } = new();

    public Signal<string, string> DisplayFailed { get; } = new();

    public Signal<string, AdDetails> Clicked { get; } = new();

    public Signal<string, AdDetails> Hidden { get; } = new();

    public Signal<string, AdDetails> RevenuePaid { get; } = new();

    public Signal<string, AdReward> RewardReceived { get; } = new();

    /// <summary>Plays a network that has nothing to serve. Turning it on also fails the ads that are loaded.</summary>
    public bool FailsToLoad
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                // The copy lets the set be cleared while the queued loads wait. Those run with the
                // switch on and report LoadFailed, unless it is turned off before then.
                loadedUnits.ToList().ForEach(Load);
                loadedUnits.Clear();
            }
        }
    }

    /// <summary>Plays a network whose ads load but cannot be displayed.</summary>
    public bool FailsToShow { get; set; }

    public bool IsReady(string unitId) => loadedUnits.Contains(unitId);

    public void Load(string unitId) => NextFrameHelper.Enqueue(() =>
    {
        // The switch is read when the queued callback runs, not when Load is called.
        if (FailsToLoad)
        {
            LoadFailed.Dispatch(unitId, "There is no ad to serve");
        }
        else
        {
            loadedUnits.Add(unitId);
            Loaded.Dispatch(unitId, Details());
        }
    });

    public void Show(string unitId, string placement)
    {
        // Remove comes first, so a loaded ad is used up even when FailsToShow makes the display
        // fail.
        if (loadedUnits.Remove(unitId) && !FailsToShow)
        {
            Display(unitId, Details(placement));
        }
        else
        {
            NextFrameHelper.Enqueue(() => DisplayFailed.Dispatch(unitId, "The ad cannot be displayed"));
        }
    }

    private void Display(string unitId, AdDetails details)
    {
        var ad = Assets.RequireTemplate<PlaceholderAd>(PlaceholderAd.TemplatePath).Build();
        ad.IsRewarded = areRewarded;
        ad.Clicked.AddListener(() => Clicked.Dispatch(unitId, details));
        ad.Closed.AddListener(wasWatched =>
        {
            // The reward goes out before Hidden, so a listener to Hidden already knows whether one
            // was earned. Closing early skips it.
            if (wasWatched && areRewarded)
            {
                RewardReceived.Dispatch(unitId, new AdReward(details, "Reward", 1));
            }

            Hidden.Dispatch(unitId, details);
        });
        ad.AddTo(SceneManager.Persistent);
        NextFrameHelper.Enqueue(() =>
        {
            Displayed.Dispatch(unitId, details);
            RevenuePaid.Dispatch(unitId, details);
        });
    }
}
