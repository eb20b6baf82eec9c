/*
 * Checks that a snapping list scrolls an item to the middle of its window and that its arrows stop
 * at the ends. Both tests build the same list through one helper and then set the position
 * directly, so no pointer is involved.
 */
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Layout;
using Sundrift.Garage.LineUp;
using Sundrift.Tests.Engine.Ui;

namespace Sundrift.Tests.Garage;

public sealed class SnapScrollTests : UiFixture
{
    /// <summary>
    /// Five items and four gaps make 1350, which leaves 850 to scroll in a window of 500. Item 1
    /// has its middle at 275 + 125 = 400 and must move to 250, so the share is 150 / 850. Item 0
    /// would need a negative share and item 4 one of 975 / 850, so they stop at 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, (400 - 250) / 850f)]
    [InlineData(3, (950 - 250) / 850f)]
    [InlineData(4, 1)]
    public void An_item_is_brought_to_the_middle_unless_an_end_of_the_list_is_nearer(int order, float share)
    {
        SnapScroll list = ShowSnapList(items: 5);

        list.UpdateScroll(order, isMove: true);
        Host.RunSeconds(1);

        Assert.Equal(share, list.scroll.NormalisedPosition.X, 0.001f);
    }

    /// <summary>
    /// A single item is both first and last, so both arrows are off.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, false)]
    [InlineData(5, 0, false, true)]
    [InlineData(5, 2, true, true)]
    [InlineData(5, 4, true, false)]
    public void An_arrow_that_points_off_an_end_of_the_list_cannot_be_pressed(
        int items, int centred, bool left, bool right)
    {
        SnapScroll list = ShowSnapList(items);

        list.currentNumber = centred;
        list.SetActiveArrowBtn(true);

        Assert.Equal((left, right), (list.leftArrow.IsInteractable, list.rightArrow.IsInteractable));
    }

    // Items 250 wide with gaps of 25, in a window of 500.
    private SnapScroll ShowSnapList(int items)
    {
        var content = new Element("Content", Place.AlongLeft(0, 0), new Row { Spacing = 25, FitsWidth = true })
        {
            Children = [.. Enumerable.Range(0, items).Select(item => new Element($"Item {item}", Place.Sized(250, 100)))],
        };
        var scroll = new ScrollView { Content = content, IsHorizontal = true };
        // The length, space and count repeat the layout above and must be changed along with it.
        var list = new SnapScroll
        {
            scroll = scroll,
            leftArrow = new Button(),
            rightArrow = new Button(),
            itemLength = 250,
            itemSpace = 25,
            maxItem = items,
        };
        Show(new Element("List", Place.Sized(500, 100), scroll, list) { Children = [content] });
        Show(new Element("Arrows", Place.Sized(10, 10), list.leftArrow));
        Show(new Element("Arrows 2", Place.Sized(10, 10), list.rightArrow));
        // Set up once the list is on the stage.
        list.SetupList();
        return list;
    }
}
