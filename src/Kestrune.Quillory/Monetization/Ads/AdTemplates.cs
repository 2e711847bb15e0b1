/*
 * Draws the placeholder ad, its banner and the simple fake ad dialog. The templates hold no ad
 * logic: they bind to the state of the ad or window they are given and hand presses back to its
 * methods. In the placeholder, a poster stands above an area that shows the countdown until IsOver
 * and the closing button from then on.
 */
using Solvane.Localization;
using Solvane.Monetization;

namespace Kestrune.Quillory.Monetization;

/// <summary>The looks of what stands in for real ads.</summary>
internal static class AdTemplates
{
    private static readonly Sprite NightSky = new("Backgrounds/star-chart");

    [Template(PlaceholderAd.TemplatePath)]
    internal static PlaceholderAd Placeholder(PlaceholderAd ad) => ad.Stretched().With(
        Background(NightSky),
        new Fill(Palette.Dim).Stretched().Faded(0.6f),
        Column(Poster(ad), Group(Countdown(ad), WayOut(ad)).Sized(ContentWidth, 350)).Spaced(40).At(0, 30));

    /// <summary>
    /// Takes no ad and binds to nothing, so the banner looks the same wherever it is shown.
    /// </summary>
    [Template(PlaceholderAd.BannerTemplatePath)]
    internal static Node Banner() =>
        Plate(Icon(Art.Video, 112), Caption("adTitle", TextStyles.Light)).Sized(DialogWidth, 188).Node;

    /// <summary>
    /// Both buttons only report the choice, through Watch or Cancel; the ribbon appears for
    /// rewarded placements alone.
    /// </summary>
    [Template("UI/FakeAdWindow")]
    internal static FakeAdWindow Fake(FakeAdWindow window) => window.Stretched().With(
        Dialog(
            Title("adTitle"),
            Caption().Bind(window, w => w.Placement),
            Ribbon("adRewarded").ShownWhen(window, w => w.IsRewarded),
            PrimaryButton("adWatch", window.Watch).Named("WatchButton"),
            SecondaryButton("adSkip", window.Cancel).Named("CancelButton")));

    /// <summary>
    /// The picture is itself a button, and a press on it dispatches Clicked, the way a tap on an ad
    /// would.
    /// </summary>
    private static LinearLayout Poster(PlaceholderAd ad) => Dialog(
        Title("adTitle"),
        new Button(ad.Clicked.Dispatch).Named("AdPicture").Sized(ContentWidth, 760).With(
            new Image(new Sprite("Ads/ink-poster")).Stretched()),
        Caption("adHeadline"),
        Divider(),
        Paragraph("adExplanation"));

    /// <summary>
    /// The text is bound to SecondsLeft and counts along with it. IsRewarded chooses whether it
    /// speaks of the reward or of closing.
    /// </summary>
    private static LinearLayout Countdown(PlaceholderAd ad) => Plate(
        Icon(Art.Clock, 104),
        Caption(style: TextStyles.Light).Sized(560, 80)
            .Bind(ad, a => L10n.Localize(a.IsRewarded ? "adRewardIn" : "adCloseIn", a.SecondsLeft)))
        .Pinned(Anchor.Top).ShownWhen(ad, a => !a.IsOver);

    /// <summary>
    /// Lies in the same group as the countdown. The closing button takes the countdown's place at
    /// the top, as their conditions on IsOver are opposite, while the skip button keeps to the
    /// bottom and follows CanSkip. Both call the same Close, so the ad has to tell skipping from
    /// finishing by its own state.
    /// </summary>
    private static Node WayOut(PlaceholderAd ad) => Layer(
        SecondaryButton("adSkipReward", ad.Close).Named("SkipAdButton").Sized(760, 170).Pinned(Anchor.Bottom)
            .ShownWhen(ad, a => a.CanSkip),
        WideButton(
            Art.GreenButton,
            ad.Close,
            ButtonLabel().Bind(ad, a => L10n.Localize(a.IsRewarded ? "adCollect" : "adContinue")))
            .Named("CloseAdButton").Wide(800).Pinned(Anchor.Top).ShownWhen(ad, a => a.IsOver));
}
