/*
 * Feeds the page packer with rectangles and checks that they stay on their page, never overlap and
 * use the space well. One test packs a repeatable random mix until a second page opens; the other
 * uses a few exact sizes to pin down the choice of page, clearing and the size limit.
 */
using Sundrift.Engine.Ui.Drawing;

namespace Sundrift.Tests.Engine.Ui;

public sealed class PackingTests
{
    private const int PageSize = 2048;

    [Fact]
    public void Pictures_of_mixed_sizes_fill_most_of_a_page_without_overlapping()
    {
        // Mostly text and icons, with some large pictures and wide banners, in no order, as a drive meets them.
        var random = new Random(7);
        // The fixed seed gives the same sizes on each run with the same generator. The loop ends
        // with the picture that opened the second page, so the first page is as full as this order
        // made it. In the switch, "is int side" always matches and serves to name the drawn
        // number, so the default branch is not reached.
        var packer = new SkylinePacker(PageSize);
        List<(int Page, Rectangle Place)> placed = [];
        while (packer.PageCount < 2)
        {
            (int width, int height) = (random.Next(10) switch
            {
                0 when random.Next(4) == 0 => (random.Next(300, 1300), random.Next(40, 190)),
                0 => random.Next(150, 520) is int side ? (side, side * random.Next(7, 15) / 10) : default,
                < 4 => (random.Next(40, 160), random.Next(40, 160)),
                _ => (random.Next(6, 40), random.Next(10, 60)),
            });
            (int page, int x, int y) = packer.Place(width, height);
            placed.Add((page, new Rectangle(x, y, width, height)));
        }

        Assert.All(placed, item => Assert.True(
            item.Place is { Left: >= 0, Top: >= 0, Right: <= PageSize, Bottom: <= PageSize }, $"{item} leaves its page"));
        foreach (IGrouping<int, Rectangle> page in placed.GroupBy(item => item.Page, item => item.Place))
        {
            Rectangle[] all = [.. page];
            for (int i = 0; i < all.Length; i++)
            {
                for (int j = i + 1; j < all.Length; j++)
                {
                    // Pairs are compared within one page, since pictures on different pages may
                    // share coordinates.
                    Assert.False(all[i].IntersectsWith(all[j]), $"{all[i]} overlaps {all[j]}");
                }
            }
        }

        long firstPageArea = placed.Where(item => item.Page == 0).Sum(item => (long)item.Place.Width * item.Place.Height);

        // Rows of shelves held a third of this, or less, before they needed another page.
        Assert.InRange(firstPageArea / (float)(PageSize * PageSize), 0.7f, 1);
    }

    [Fact]
    public void A_picture_goes_back_to_an_earlier_page_that_has_room_and_a_cleared_packer_starts_again()
    {
        var packer = new SkylinePacker(PageSize);
        // Leaves a strip 10 high on page 0. A height of 20 must open page 1, while 100 by 10 fits
        // the strip exactly and lands at y 2038.
        packer.Place(PageSize, PageSize - 10);
        Assert.Equal(1, packer.Place(PageSize, 20).Page);
        Assert.Equal((0, 0, PageSize - 10), packer.Place(100, 10));

        packer.Clear();
        Assert.Equal((0, 0, 0), packer.Place(10, 10));
        // One unit wider than a page can never fit, so it must throw and not open page after page.
        Assert.Throws<ArgumentOutOfRangeException>(() => packer.Place(PageSize + 1, 1));
    }

    private readonly record struct Rectangle(int Left, int Top, int Width, int Height)
    {
        public int Right => Left + Width;

        public int Bottom => Top + Height;

        /// <summary>
        /// The comparisons are strict, so rectangles that merely share an edge do not count as
        /// overlapping: one ending at 40 and one starting at 40 are neighbours.
        /// </summary>
        public bool IntersectsWith(Rectangle other) =>
            Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;
    }
}
