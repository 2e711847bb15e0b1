/*
 * Checks that the packer gives each rectangle a free place on a square page, or null when there is
 * none.
 */
using SkiaSharp;

namespace Quillory.Tests.Engine;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Rectangles_of_many_heights_fill_the_page_without_overlapping()
    {
        var packer = new ShelfPacker(1057);
        // The fixed seed gives the same sizes on each run, so a failure can be repeated.
        var dice = new Random(7);
        List<SKRectI> placed = [];
        // Placing goes on until two fifths of the page's area is covered; a refusal before that
        // fails the test.
        while (placed.Sum(rect => rect.Width * rect.Height) < 1057 * 1057 * 2 / 5)
        {
            var size = new SKSizeI(dice.Next(9, 140), dice.Next(9, 200));
            var corner = packer.Place(size) ?? throw new InvalidOperationException($"No room left for {size}.");
            var rect = SKRectI.Create(corner, size);
            Assert.True(SKRectI.Create(1057, 1057).Contains(rect), $"{rect} is off the page.");
            Assert.DoesNotContain(placed, other => other.IntersectsWith(rect));
            placed.Add(rect);
        }
    }

    [Fact]
    public void A_full_page_refuses_what_does_not_fit_and_starts_over_when_cleared()
    {
        var packer = new ShelfPacker(100);
        Assert.Equal(new SKPointI(0, 0), packer.Place(new SKSizeI(100, 60)));
        Assert.Equal(new SKPointI(0, 64), packer.Place(new SKSizeI(60, 30)));
        // Beside the second rectangle 100 - 60 = 40 units are left, too few for 50, and below its
        // shelf, which starts at 64, there is no height for 30.
        Assert.Null(packer.Place(new SKSizeI(50, 30)));
        Assert.Null(packer.Place(new SKSizeI(101, 1)));

        packer.Clear();
        Assert.Equal(new SKPointI(0, 0), packer.Place(new SKSizeI(50, 30)));
    }
}
