using CommunityToolkit.Mvvm.ComponentModel;

namespace Solvane.Monetization;

/// <summary>
/// What a host without an ad network shows in an ad's place: a countdown, after which it can be closed. The game
/// supplies the look, as the templates at <see cref="TemplatePath"/> and <see cref="BannerTemplatePath"/>.
/// </summary>
public sealed partial class PlaceholderAd() : PlaceholderScreen(SortingOrder), IUpdatable
{
    public const string TemplatePath = "UI/PlaceholderAd";
    public const string BannerTemplatePath = "UI/PlaceholderBanner";

    /// <summary>Above everything of the game but its splash.</summary>
    public const int SortingOrder = 950;

    private double endTime;

    /// <summary>A rewarded ad runs longer, and can be skipped. Set it before the ad enters a scene.</summary>
    public bool IsRewarded { get; set; }

    public int Duration => IsRewarded ? 5 : 3;

    [ObservableProperty]
    public partial int SecondsLeft { get; private set; }

    public bool IsOver => SecondsLeft == 0;

    /// <summary>Not in the first second, when the rest of a double click may land.</summary>
    public bool CanSkip => IsRewarded && !IsOver && SecondsLeft < Duration;

    public Signal Clicked { get; } = new();

    /// <summary>Raised once, with whether the ad had run to its end.</summary>
    public Signal<bool> Closed { get; } = new();

    public void Close()
    {
        if (!IsLeaving && (IsOver || CanSkip))
        {
            Leave(() => Closed.Dispatch(IsOver)).Forget();
        }
    }

    void IUpdatable.Update()
    {
        if (!IsLeaving)
        {
            SecondsLeft = (int)Math.Clamp(Math.Ceiling(endTime - Time.Real), 0, Duration);
        }
    }

    protected override void OnCreate() => (SecondsLeft, endTime) = (Duration, Time.Real + Duration);
}
