using SkiaSharp;

namespace Solvane.Monetization;

/// <summary>A network's banners.</summary>
public interface IBannerAds
{
    Signal<string, AdDetails> RevenuePaid { get; }

    /// <summary>Makes a hidden banner, pinned to an <see cref="Anchor"/> of the screen.</summary>
    void Create(string unitId, Vector2 anchor);

    void SetBackgroundColor(string unitId, SKColor color);

    void Show(string unitId);

    void Hide(string unitId);
}
