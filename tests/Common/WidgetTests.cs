/*
 * Covers the small interface widgets and the placing helpers, each in a test of its own. Most
 * tests attach a widget to a panel of 1000 by 500 or to a child of it, set the widget's public
 * fields, cause one layout, click or drag, and read the resulting anchors, sizes or events.
 * Widgets that work by frame need the host to be run before they are read, while the grid, the
 * plate text, the button and the pivot take effect within the call.
 */
using Sundrift.Common.Audio;
using Sundrift.Common.Util;
using Sundrift.Common.Widgets;
using Sundrift.Content.Ui;
using Sundrift.Content.Ui.Theme;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Tests.Common;

public sealed class WidgetTests : CommonTest
{
    private readonly Element panel;

    public WidgetTests() => panel = Show(new Element("Panel", Place.Sized(1000, 500)));

    /// <summary>
    /// Shares are item centres along a line. Items 100 wide on a width of 1000 reach from 0.05 to
    /// 0.95, so three lie 0.45 apart; a centred rest of two lies at 0.5 plus and minus 0.225. On a
    /// height of 500 the ends are 0.9 and 0.1, counted from the top down.
    /// </summary>
    [Theory]
    [InlineData(true, 3, true, new[] { 0.05f, 0.5f, 0.95f, 0.275f, 0.725f })]
    [InlineData(true, 3, false, new[] { 0.05f, 0.5f, 0.95f, 0.05f, 0.5f })]
    [InlineData(true, 1, false, new[] { 0.5f, 0.5f })]
    [InlineData(false, 2, true, new[] { 0.9f, 0.1f, 0.5f })]
    public void A_grid_spreads_its_active_items_along_each_line(
        bool isVertical, int perLine, bool centres, float[] shares)
    {
        Element[] items = [.. shares.Select(_ => new Element("Item"))];
        // One set of values serves both directions, which makes the expected sums the same with
        // the axes exchanged. The inactive child comes first, so giving it a place would shift
        // every item.
        GridControlSize grid = panel.AddChild(new Element("Grid", new GridControlSize
        {
            mainParent = panel,
            isVertical = isVertical,
            isAlignmentCenter = centres,
            numberOfItemInRow = perLine,
            numberOfItemInCol = perLine,
            widthItem = 100,
            heightItem = 100,
            spaceOfRow = 10,
            spaceOfCol = 10,
            topDistance = 5,
            leftDistance = 5,
        })
        { Children = [new Element("Hidden") { IsActive = false }, .. items] }).Require<GridControlSize>();

        grid.ResetAllItems();

        Assert.Equal(shares, items.Select(item => MathF.Round(item.AnchorMin[isVertical ? 0 : 1], 3)));
        // Every case fills two lines. The centre of the second is 5 + 100 + 10 + 50 = 165 from the
        // edge, and the grid is 5 + 2 * 100 + 10 = 215 long.
        Assert.Equal(isVertical ? new Vector2(0, -165) : new Vector2(165, 0), items[^1].AnchoredPosition);
        Assert.Equal(isVertical ? new Vector2(0, 215) : new Vector2(215, 0), grid.RectTrans.SizeDelta);
    }

    /// <summary>
    /// At 4:3 the sample's width of 1000 calls for a height of 750, and its height of 500 for a
    /// width of 666.7. For this sample FullSample follows the width and so covers it, while
    /// FullObject follows the height and fits inside.
    /// </summary>
    [Theory]
    [InlineData(KeepRatio.Mode.FullWidth, 1000, 750)]
    [InlineData(KeepRatio.Mode.FullSample, 1000, 750)]
    [InlineData(KeepRatio.Mode.FullHeight, 667, 500)]
    [InlineData(KeepRatio.Mode.FullObject, 667, 500)]
    public void A_fixed_ratio_is_sized_after_its_sample(KeepRatio.Mode mode, float width, float height)
    {
        Element picture = panel.AddChild(
            new Element("Picture", new KeepRatio { sampleRect = panel, sampleRatio = new(4, 3), mode = mode }));

        Host.RunFrames();

        Assert.Equal(new Vector2(width, height), Vector2.Round(picture.Size));
    }

    [Fact]
    public void A_plate_fits_its_text_even_before_it_was_ever_shown()
    {
        var label = new Label { Style = TypeScale.Body };
        // The plate is never put on the stage, so its width cannot come from a layout pass. The
        // margin of 40 is the total for both sides, and the height stays as it was.
        var plate = new Element("Plate", Place.Sized(10, 60)) { Children = [new Element("Text", label)] };

        plate.Add(new CustomText { _maginLeftRight = 40 }).SetText("Kestrel GT");

        Assert.Equal(new Vector2(label.MeasureWidth("Kestrel GT") + 40, 60), plate.Size);
    }

    [Fact]
    public void A_configured_button_keeps_what_is_none_and_blackens_what_it_cannot_read()
    {
        Label label = panel.AddChild(new Element("Text")).Add(new Label { Style = TypeScale.Body, Text = "OK" });
        Image plate = panel.Add(new Image());
        ButtonCustom button = panel.Add(new ButtonCustom { type = ButtonCustom.ButtonType.TextOnly });

        // The word "none" leaves the text alone, and "#12" is no readable colour and turns the
        // label black. The plate stays white although a colour is given, the button being of the
        // type TextOnly.
        button.CustomTxt("none");
        button.CustomTxtColor("#12");
        button.CustomButtonColor("#F00");

        Assert.Equal(("OK", Color.Black, Color.White), (label.Text, label.Color, plate.Color));
    }

    [Theory]
    [InlineData(0.9f, 0.3f, 1)]
    [InlineData(0.9f, 0.6f, 0)]
    [InlineData(0.7f, 0.3f, 0)]
    public void Only_three_quick_taps_in_the_corner_count(float share, float gap, int expected)
    {
        Spawn(new TripleTapDetector { onTripleTap = Note("triple") });

        // Five taps give one event, so the two after the first three do not make a triple with
        // taps already counted. Gaps of 0.6 s are too slow, and a share of 0.7 lies outside the
        // corner.
        for (int tap = 0; tap < 5; tap++)
        {
            Host.ClickAt(Screen.Size * new Vector2(share, 0.9f));
            Host.RunSeconds(gap);
        }

        Assert.Equal(expected, Events.Count);
    }

    [Fact]
    public void A_switch_clicks_only_when_it_is_turned_on()
    {
        Toggle toggle = panel.Add(new Toggle { IsOn = true });
        panel.Add(new ToggleService { Toggle = toggle, isOn = Note("on"), isOff = Note("off") });
        // This query is lazy and looks through the players again at each assertion, so the same
        // variable can be empty first and hold one sound later.
        IEnumerable<Audio> sounds = AudioPlayer.Ins.Setting.ListAudioTypes.SelectMany(type => type.ListCurrentAud);

        toggle.IsOn = false;
        Assert.Empty(sounds);
        toggle.IsOn = true;

        Assert.Single(sounds);
        Assert.Equal(["off", "on"], Events);
    }

    [Fact]
    public void A_dragged_panel_stays_under_the_finger_on_a_scaled_canvas()
    {
        Image handle = Kit.Block(Place.Sized(200, 200), Palette.Ink).Has(new UIDragHandler());
        Show(handle.Element);
        // The handle must take pointers itself, or the drag would not reach it.
        handle.BlocksPointers = true;
        Host.RunFrames();
        (Vector2 start, Vector2 way) = (handle.Element.ScreenRect.Centre, new Vector2(240, -120));

        Host.Drag(start, way);

        // The drag is about 268 long, so a miss of up to 27 is allowed. Moving by screen distances
        // without regard to the canvas scale would miss in proportion to that scale.
        Assert.InRange(Vector2.Distance(start + way, handle.Element.ScreenRect.Centre), 0, way.Length() / 10);
    }

    [Theory]
    [InlineData(false, new[] { 0f, 0, 1, 0.8f })]
    [InlineData(true, new[] { 0.2f, 0.3f, 0.7f, 0.8f })]
    public void A_safe_area_moves_the_edges_it_applies_to_unless_it_is_the_last_one_seen(
        bool isLastSeen, float[] anchors)
    {
        // When the current area counts as already seen, the anchors are left alone. Otherwise
        // left, bottom and right go to the edges of the screen, and the top keeps its 0.8 because
        // applyTop is off.
        var fitted = new SafeArea { applyTop = false, LastSafeArea = isLastSeen ? Screen.SafeArea : default };
        Element inset = panel.AddChild(new Element("Inset", fitted)
        {
            AnchorMin = new Vector2(0.2f, 0.3f),
            AnchorMax = new Vector2(0.7f, 0.8f),
        });

        Host.RunFrames();

        Assert.Equal(anchors, new[] { inset.AnchorMin.X, inset.AnchorMin.Y, inset.AnchorMax.X, inset.AnchorMax.Y });
        Assert.Same(inset, fitted.Panel);
    }

    [Fact]
    public void Changing_the_pivot_of_a_turned_and_scaled_element_does_not_move_it()
    {
        (panel.Place, panel.Angle, panel.LocalScale) = (Place.Inset(200), 30, new Vector3(2, 0.5f, 1));

        // The element is centred on the screen, and its pivot goes to a corner. The shift that
        // makes up for this has to be turned and scaled like the element; a plain share of its
        // size would move the centre away from (0.5, 0.5).
        Master.SetPivot(panel, new Vector2(0, 1));

        Assert.Equal(0, Vector2.Distance(new Vector2(0.5f), CommonHelper.ObjectToOverlayPos(panel)), 0.001f);
    }
}
