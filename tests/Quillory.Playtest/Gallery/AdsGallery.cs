/*
 * Takes the gallery's pictures of advertising: a rewarded ad from its button to its end, an
 * interstitial, and the fake provider's ad. Each method starts a game from the studio's set-up,
 * brings the ad to the wanted state and shoots it under a name.
 */
using Kestrune.Quillory.Look;
using Solvane.Monetization;
using static Kestrune.Quillory.Look.Kit;

namespace Quillory.Playtest.Gallery;

internal static class AdsGallery
{
    [Gallery]
    internal static void RewardedAd(Studio studio)
    {
        using var game = Game.Start(studio.Setup);
        var button = RewardedAdButton(
            AdPlacement.SmallPack, null, new Label(TextStyles.Button, "+150"), Icon(Art.Coin, 104));
        game.Stage(Containers.Layer(Background(Art.Study), Page(button)));
        game.Get<IAdvertiser>().ShowBanner();
        studio.Shoot(game.Settle(), "ad-button");
        game.Get<IAdvertiser>().HideBanner();
        // The pictures follow one another in a single game, so their order matters: this tap opens
        // the ad that the next picture sees four seconds later.
        studio.Shoot(game.Tap(button).Wait(1.5f), "ad-rewarded");
        studio.Shoot(game.Wait(4), "ad-rewarded-over");
        studio.Shoot(game.WatchAd().FailAdLoads(), "ad-button-waiting");
    }

    [Gallery]
    internal static void Interstitial(Studio studio)
    {
        using var game = Game.Start(studio.Setup).Wait(0.1f);
        // Not awaited, as the game must be moved on by Wait below while the ad is up.
        game.Get<IAdvertiser>().ShowInterstitialAd(AdPlacement.LevelComplete.GetDescription()).Forget();
        studio.Shoot(game.Wait(0.5f), "ad-interstitial");
    }

    [Gallery]
    internal static void FakeAd(Studio studio)
    {
        using var game = Game.Start(studio.Setup);
        // Injected by hand and called directly, so the picture does not depend on which provider
        // the game uses.
        var provider = game.Get<InjectionBinder>().Inject(new FakeAdProvider());
        provider.ShowRewardedAd(AdPlacement.SmallPack.GetDescription()).Forget();
        studio.Shoot(game.Settle(), "ad-fake");
    }
}
