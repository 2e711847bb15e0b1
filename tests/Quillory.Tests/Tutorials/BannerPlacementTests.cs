/*
 * Checks where BannerPlacement puts a banner among four kinds of surroundings. Each row of Cases
 * names a rule, builds its surroundings with Around and gives the expected height and scale; the
 * theory places the same banner on the same canvas and compares. The bands run across the full
 * width of the canvas, so moving sideways cannot help and height and scale tell the result.
 */
using Kestrune.Quillory.Tutorials;

namespace Quillory.Tests.Tutorials;

/// <summary>
/// Where a banner goes, on a canvas 200 high with a banner 20 high in its middle. It keeps 1 apart and shrinks about its
/// middle.
/// </summary>
public sealed class BannerPlacementTests
{
    private static readonly Rect Canvas = new(new(-50, -100), new(50, 100));
    private static readonly Rect Banner = Band(-10, 10);

    /// <summary>
    /// The height is that of the banner's middle: at -26 it spans -36 to -16, which is 1 below the
    /// band that starts at -15, while passing above that band would have meant 36. At scale 0.85 it
    /// is 17 high and spans 80.5 to 97.5.
    /// </summary>
    public static TheoryData<string, BannerSurroundings, float, float> Cases => new()
    {
        { "stays where nothing is in its way", Around(field: [Band(40, 60)]), 0, 1 },
        { "stays whole over the field if that is all there is", Around(field: [Band(-100, 100)]), 0, 1 },
        { "goes to the nearest clear place", Around(keepClear: [Band(-15, 25)]), -26, 1 },
        { "lies just beside what it keeps clear of", Around([Band(-100, 0)], field: [Band(30, 100)]), 11, 1 },
        { "over as little of the field as it can", Around(field: [Band(-100, 90), Band(95, 100)]), 86, 1 },
        { "shrinks to fit a place a little too small", Around(field: [Band(-100, 80), Band(98.5f, 100)]), 89, 0.85f },
        {
            "with no clear place, over as little as it can",
            Around([Band(-100, 85), Band(91, 100)], field: [Band(-100, 100)]), 82, 1
        },
        { "over the deck rather than the field", Around(deck: [Band(0, 100)], field: [Band(-100, 0)]), 11, 1 },
        { "over the deck rather than what it keeps clear of", Around([Band(-100, 0)], [Band(0, 100)]), 11, 1 },
        { "at home of clear places alike", Around(home: [Band(-100, -60)]), -71, 1 },
        { "at home only if that is clear", Around(field: [Band(-100, -30)], home: [Band(-100, -60)]), 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_banner_moves_only_as_far_as_it_must(string why, BannerSurroundings around, float height, float scale)
    {
        // The banner's own middle is passed as the wanted place, so an expected height of 0 means
        // that it did not move.
        var place = BannerPlacement.Place(Banner, Banner.Center, Canvas, around);
        Assert.True(Math.Abs(place.Height - height) < 0.01f && Math.Abs(place.Scale - scale) < 0.001f, $"{why}: {place}");
    }

    private static BannerSurroundings Around(
        Rect[]? keepClear = null, Rect[]? deck = null, Rect[]? field = null, Rect[]? home = null) =>
        new(keepClear ?? [], deck ?? [], field ?? [], home ?? []);

    /// <summary>A band across the canvas.</summary>
    private static Rect Band(float bottom, float top) => new(new(-50, bottom), new(50, top));
}
