using CommunityToolkit.Mvvm.ComponentModel;
using Solvane.App;

namespace Kestrune.Quillory.Monetization;

/// <summary>The time of a running offer.</summary>
public readonly record struct OfferTimerModel(DateTime TimerStart, TimeSpan TimerDuration)
{
    public TimeSpan TimeLeft => TimerStart + TimerDuration - WallClock.UtcNow;

    public bool ReachedTimeout => TimeLeft < TimeSpan.Zero;

    /// <summary>The hours within the day, the minutes and the seconds; it stops at zero.</summary>
    public string Countdown => (ReachedTimeout ? TimeSpan.Zero : TimeLeft).AsCountdown();

    public static OfferTimerModel Of(SingleOfferSave save) => new(save.Timer, save.Duration);
}

/// <summary>A button of the lane, which counts an offer down and reopens it.</summary>
public sealed partial class OfferTimerView : Component, IUpdatable
{
    private OfferTimerModel model;
    private Action? open;

    [ObservableProperty]
    public partial string TimerString { get; private set; } = "";

    public bool IsReachedTimeout => model.ReachedTimeout;

    public void Init(OfferTimerModel timer, Action? openAction)
    {
        (model, open) = (timer, openAction);
        Update();
    }

    public void ShowOffer() => open?.Invoke();

    public void Update() => TimerString = model.Countdown;

    internal static OfferTimerView Build(Sprite picture) => new OfferTimerView().As(out var view).Sized(240, 260).With(
        Pressable(
            new Button(view.ShowOffer).Named("OfferButton").Stretched(),
            Icon(Art.Glow, 360).At(0, 24),
            Icon(Art.TealRoundButton, 210).At(0, 25),
            Icon(picture, 176).At(0, 40),
            Tag(Figure(TextStyles.SmallLight with { Size = 42 }).Bind(view, v => v.TimerString))
                .Pinned(Anchor.Bottom)));
}
