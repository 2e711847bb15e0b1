/*
 * Keeps one coloured fill per unit id, created hidden and given its content when it is shown.
 * Create must come before the other calls, which ignore an unknown id.
 */
using SkiaSharp;
using Solvane.Monetization;
using static Quillory.Services.Ads.PlaceholderAdNetwork;

namespace Quillory.Services.Ads;

/// <summary>The placeholder network's banners. A unit that was not created yet cannot be shown.</summary>
internal sealed class PlaceholderBanners : IBannerAds
{
    private readonly Dictionary<string, Fill> banners = [];

    public Signal<string, AdDetails> RevenuePaid { get; } = new();

    public void Create(string unitId, Vector2 anchor) => banners[unitId] = new Fill(SKColors.Black)
        .Named("AdBanner").Pinned(anchor).Raised(PlaceholderAd.SortingOrder).Hidden().AddTo(SceneManager.Persistent);

    public void SetBackgroundColor(string unitId, SKColor color) => banners.GetValueOrDefault(unitId)?.Color = color;

    public void Show(string unitId)
    {
        // Matches a banner that exists and is inactive, so showing a visible one again neither
        // adds a second look nor reports revenue twice.
        if (banners.GetValueOrDefault(unitId) is { Node.Active: false } banner)
        {
            var look = Assets.RequireTemplate<Node>(PlaceholderAd.BannerTemplatePath).Build();
            banner.Sized(look.Size).With(look).Node.Active = true;
            NextFrameHelper.Enqueue(() => RevenuePaid.Dispatch(unitId, Details()));
        }
    }

    /// <summary>
    /// The look is destroyed along with hiding because Show builds a new one each time; otherwise
    /// they would pile up.
    /// </summary>
    public void Hide(string unitId) => banners.GetValueOrDefault(unitId)?.Hidden().Node.DestroyChildren();
}
