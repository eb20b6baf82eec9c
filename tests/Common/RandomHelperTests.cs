/*
 * Checks the random helpers, either with samples large enough for chance not to matter or with
 * inputs that allow one answer.
 */
using Sundrift.Common.Util;

namespace Sundrift.Tests.Common;

public sealed class RandomHelperTests : CommonTest
{
    [Fact]
    public void A_weighted_pick_follows_its_percents_and_gives_the_rest_to_one_past_the_end()
    {
        // The percents add up to 80, so the remaining 20 go to index 3.
        int[] picks = [.. Enumerable.Range(0, 10_000).Select(_ => RandomMaster.RandomRate([30, 0, 50]))];

        // Counts are rounded to tenths of the whole: about 3000 picks give 3.
        Assert.Equal([3, 0, 5, 2], Enumerable.Range(0, 4).Select(index => Math.Round(picks.Count(index) / 1000.0)));
    }

    [Fact]
    public void A_draw_with_exclusions_finds_the_one_free_value_and_refuses_when_there_is_none()
    {
        // The upper bound is exclusive, so the 4 lies outside the range, and neither it nor the
        // repeated 1 may affect the draw.
        Assert.Equal(2, RandomMaster.RandomRangeExcept(0, 4, [0, 1, 1, 3, 4]));
        Assert.Throws<ArgumentException>(() => RandomMaster.RandomRangeExcept(0, 2, [0, 1]));
        Assert.Throws<ArgumentException>(() => RandomMaster.RandomRangeExcept(5, 5, [5]));
    }

    [Fact]
    public void A_bag_hands_out_each_element_once_a_cycle()
    {
        var bag = new RandomNoRepeat<char>("abbc");

        // Twenty draws make five cycles, each holding both b's.
        Assert.All(
            Enumerable.Range(0, 20).Select(_ => bag.Random()).Chunk(4),
            cycle => Assert.Equal("abbc", string.Concat(cycle.Order())));
        Assert.Null(new RandomNoRepeat<string>([]).Random());
    }

    [Fact]
    public void A_shuffle_can_reach_every_order()
    {
        HashSet<string> orders = [];
        for (int i = 0; i < 100; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            RandomHelper.Shuffle(letters);
            orders.Add(new string(letters));
        }

        // A fair shuffle misses one of the six orders in 100 tries less than once in ten million.
        Assert.Equal(6, orders.Count);
    }
}
