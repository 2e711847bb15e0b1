using Solvane.Monetization;

namespace Kestrune.Quillory.Look;

public static partial class Kit
{
    /// <summary>
    /// A gold button that runs an ad and, if that is watched to its end, the action. It carries the video icon and a
    /// row, such as a <see cref="ButtonLabel"/> and a coin. While there is no ad, it is grey and says so.
    /// </summary>
    public static AdButtonView RewardedAdButton(
        AdPlacement placement, Action? onRewarded, params IEnumerable<ISceneObject> content)
    {
        var view = new AdButtonView { Placement = placement }.Named("RewardedAdButton").Sized(680, 210);
        if (onRewarded is not null)
        {
            view.OnAdRewardedInstantly.AddListener(onRewarded);
        }

        view.WatchAd = WideButton(Art.GoldButton, view.ShowAd, [Icon(Art.Video, 120), .. content])
            .Named("WatchAdButton").Stretched().Hidden().Node;
        view.NoAds = WideButton(Art.GoldButton, null, ButtonLabel("adNotReady"))
            .Configure(button => button.Interactable = false).Named("NoAdButton").Stretched().Hidden().Node;
        return view.With(view.WatchAd, view.NoAds);
    }
}
