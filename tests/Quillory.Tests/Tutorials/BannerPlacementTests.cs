using Kestrune.Quillory.Tutorials;

namespace Quillory.Tests.Tutorials;

/// <summary>Where a banner goes, on a canvas 200 high with a banner 20 high in its middle. It keeps 1 apart.</summary>
public sealed class BannerPlacementTests
{
    private static readonly Rect Canvas = new(new(-50, -100), new(50, 100));
    private static readonly Rect Banner = Band(-10, 10);

    public static TheoryData<string, Rect[], Rect[], float> Cases => new()
    {
        { "stays where nothing is in its way", [], [Band(40, 60)], 0 },
        { "stays over the field if that is all there is", [], [Band(-100, 100)], 0 },
        { "goes to the nearest clear place", [Band(-15, 25)], [], -26 },
        { "lies just beside what it keeps clear of", [Band(-100, 0)], [Band(30, 100)], 11 },
        { "over as little of the field as it can", [], [Band(-100, 90), Band(95, 100)], 86 },
        { "with no clear place, over as little as it can", [Band(-100, 85), Band(91, 100)], [Band(-100, 100)], 82 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_banner_moves_only_as_far_as_it_must(string why, Rect[] keepClear, Rect[] field, float height)
    {
        Assert.True(Vector2.Distance(new(0, height), BannerPlacement.Shift(Banner, Canvas, keepClear, field)) < 0.01f, why);
    }

    /// <summary>A band across the canvas.</summary>
    private static Rect Band(float bottom, float top) => new(new(-50, bottom), new(50, top));
}
