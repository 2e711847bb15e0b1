/*
 * Builds the free coins offer as an ad button and a countdown that share one place. The ad view
 * gets two faces, the offer and a dulled notice, both hidden to begin with, and its result comes
 * back to the view's Collect. While the reward is available, CanCollect decides whether the ad
 * button or the timer is seen.
 */
using Solvane.App;
using Solvane.Economy;
using Solvane.Monetization;

namespace Kestrune.Quillory.Meta;

public sealed partial class DailyFreeCoinsForAdView
{
    private static readonly TextStyle TagStyle = TextStyles.SmallLight with { Size = 44 };

    internal static DailyFreeCoinsForAdView Build(DailyFreeCoinsForAdView view)
    {
        var ad = new AdButtonView { Placement = AdPlacement.Coins_Main_Menu };
        // Collect pays only for the result Watched, so the listener needs no filter here.
        ad.OnAdWatched.AddListener(view.Collect);
        ad.WatchAd = Offer(view, ad.ShowAd).Named("FreeCoinsButton").Stretched().Hidden().Node;
        ad.NoAds = Waiting(Caption("adNotReady", TagStyle)).Hidden();
        return view.Sized(256, 260).With(
            ad.With(ad.WatchAd, ad.NoAds).Stretched().ShownWhen(view, v => v.ShowView),
            Waiting(Figure(TagStyle).Bind(view, v => v.Timer).Named("FreeCoinsTimer"))
                .ShownWhen(view, v => v.DailyReward.Available && !v.CanCollect));
    }

    private static Button Offer(DailyFreeCoinsForAdView view, Action showAd) => Pressable(
        new Button(showAd),
        Medallion(),
        Icon(Art.Video, 88).Anchored(Anchor.TopRight, -48, -36),
        Foot(Figure(TextStyles.Gold with { Size = 52 })
            .Bind(view, v => $"+{v.DailyReward.RewardForAd.Amount.ToInt().Grouped()}")));

    /// <summary>
    /// Only the medallion's images lose colour, down to a quarter of their saturation; the foot is
    /// a separate layer, so the text that gives the reason keeps its full look.
    /// </summary>
    private static Node Waiting(Label reason) =>
        Layer(Medallion().Configure(it => it.Node.FindAll<Image>().ToList().ForEach(Dull)), Foot(reason));

    private static Image Medallion() =>
        Icon(Art.TealRoundButton, 210).Pinned(Anchor.Top).With(Icon(Art.CoinStacks, 150).At(0, 8));

    private static Image Foot(Label text) => Tag(text).Pinned(Anchor.Bottom);

    private static void Dull(Image picture) => picture.Saturation = 0.25f;
}
