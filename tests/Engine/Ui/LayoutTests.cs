/*
 * Checks where anchors, columns and grids put elements, in screen pixels with y growing upwards.
 * Elements are laid out on the fixture's 1920 by 1080 screen first; tests that resize it run
 * frames again before reading a rectangle. Expected values are worked out from margins, padding
 * and spacing.
 */
using Sundrift.Content.Ui.Theme;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Tests.Engine.Ui;

public sealed class LayoutTests : UiFixture
{
    [Theory]
    [InlineData(960, 540, 0.5f)]
    [InlineData(1440, 1080, 0.75f)]
    [InlineData(5040, 2160, 2)]
    public void Anchored_elements_keep_to_their_edges_on_a_screen_of_any_shape(float width, float height, float scale)
    {
        // The scale is the smaller of width / 1920 and height / 1080: 1440 by 1080 gives 0.75, not
        // 1. At 960 by 540 the corner runs from (836, 488) to (936, 528), and moving the pivot to
        // the middle does not shift it.
        Element corner = Show(new Element("Corner", Place.TopRight(48, 24, 200, 80).PivotedInMiddle));
        Element bar = Show(new Element("Bar", Place.AlongBottom(0, 100, margin: 40)));

        Screen.Size = new Vector2(width, height);
        Host.RunFrames();

        Assert.Equal(new Rect(Screen.Size - new Vector2(248, 104) * scale, Screen.Size - new Vector2(48, 24) * scale),
            corner.ScreenRect);
        Assert.Equal(new Rect(new(40 * scale, 0), new(width - 40 * scale, 100 * scale)), bar.ScreenRect);
    }

    [Fact]
    public void An_element_that_is_moved_by_its_pose_stays_anchored_where_it_was_put()
    {
        Element badge = Show(new Element("Badge", Place.Right(0, 0, 10, 10)));

        // 1820 is 100 left of the right edge, so the pose is stored as an offset of -100 and
        // becomes 2520 - 100 = 2420 on the wider screen.
        badge.Position = new Vector3(1820, 540, 0);
        Screen.Size = new Vector2(2520, 1080);
        Host.RunFrames();

        Assert.Equal(new Vector2(-100, 0), badge.AnchoredPosition);
        Assert.Equal(2420, badge.Position.X);
    }

    [Fact]
    public void A_column_wraps_its_text_and_fits_round_it_within_one_frame()
    {
        var words = new Label { Style = TypeScale.Body, Text = "one two three four", Wraps = true, FitsHeight = true };
        Element last = Button("Last");
        var layout = new Column { Stretches = true, FitsHeight = true, Spacing = 10, Padding = new Vector2(20) };
        Element column = Show(new Element("Column", Place.Top(0, 0, 160, 0), layout)
        {
            Children = [new Element("Words", Place.Sized(999, 0), words), new("Off") { IsActive = false }, last],
        });

        // Padding leaves 160 - 40 = 120 for the text, which replaces the width of 999 and breaks
        // the words into two lines. The inactive child takes neither height nor spacing, hence a
        // single 10 in the sum.
        float twoLines = 2 * TypeScale.Body.Size * TypeScale.Body.LineSpacing;
        Assert.Equal(20 + twoLines + 10 + 80 + 20, column.Height, 0.01f);
        Assert.Equal(column.ScreenRect.Min.Y + 20, last.ScreenRect.Min.Y, 0.01f);
        Assert.Equal(120, last.Width);
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        var layout = new Grid { CellSize = new Vector2(100, 50), Spacing = new Vector2(10), FitsHeight = true };
        Element grid = Show(new Element("Grid", Place.BottomLeft(0, 0, 320, 0), layout)
        {
            Children = [.. Enumerable.Range(0, 5).Select(_ => new Element("Cell"))],
        });

        // Three cells and two gaps fill 320 exactly. Five cells make two rows, 50 + 10 + 50 high,
        // and the fifth is second in the bottom row.
        Assert.Equal(110, grid.Height);
        Assert.Equal(new Rect(new Vector2(110, 0), new Vector2(210, 50)), ((Element)grid.Children[4]).ScreenRect);
    }
}
