/*
 * Runs the widget kit and the proving ground's interface on a headless host and checks what they
 * draw, where they lay it out, when they sound and what they allocate. Tests of one widget put it
 * on a canvas through Show; the others spawn the whole proving ground and work it by page, button
 * and key. Both run frames before they look, because the checks read what a frame has laid out.
 * xUnit builds a new instance for each case, so no case sees another's host.
 */
using Sundrift.Content;
using Sundrift.Content.ProvingGround;
using Sundrift.Content.Ui;
using Sundrift.Content.Ui.Sprites;
using Sundrift.Content.Ui.Theme;
using Sundrift.Content.Ui.Widgets;
using Sundrift.Engine.Audio;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui;

namespace Sundrift.Tests.Ui;

public sealed class KitTests : IDisposable
{
    private readonly HeadlessHost host = new(SundriftGame.AddResources);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_icon_is_a_picture_of_its_own()
    {
        // A code point that the font lacks paints nothing, or the same box as every other that it lacks.
        List<byte[]> pictures =
            [.. typeof(Icons).GetProperties().Select(icon => ((Sprite)icon.GetValue(null)!).Texture.Pixels)];

        // At least one pixel must have 255 as its fourth byte, so a picture with nothing painted
        // in it fails.
        Assert.All(pictures, pixels => Assert.Contains(pixels.Chunk(4), pixel => pixel[3] == 255));
        // Arrays compare by reference, so the pixels are turned into text for equal pictures to
        // count as one.
        Assert.Equal(pictures.Count, pictures.DistinctBy(Convert.ToBase64String).Count());
    }

    [Fact]
    public void A_caption_that_outgrows_its_button_stays_on_it()
    {
        PlateButton button = Show(Kit.Button(Place.Sized(300, 80), "GO", ButtonStyle.Primary, Icons.Play));

        button.Label.Text = "WATCH AN ADVERTISEMENT";
        // The longer text takes effect on the rectangles only once a frame has run.
        host.RunFrames();

        Rect icon = button.Caption.Icon.Element.ScreenRect;
        Rect text = button.Label.Element.ScreenRect;
        // Taking the icon's width off the upper bound keeps the icon clear of the text: with text
        // at 100 and an icon 30 wide, the icon may start at 70 at the latest.
        Assert.InRange(icon.Min.X, button.Element.ScreenRect.Min.X, text.Min.X - icon.Width);
        Assert.InRange(text.Max.X, text.Min.X, button.Element.ScreenRect.Max.X);
    }

    [Theory]
    [InlineData("plain", true)]
    [InlineData("disabled by its own click", true)]
    [InlineData("disabled", false)]
    [InlineData("silent", false)]
    public void A_button_clicks_aloud_when_it_acts(string kind, bool isHeard)
    {
        PlateButton button = Kit.Button(Place.Auto, "BUY");
        // The button that disables itself is still enabled when the click arrives, so it must be
        // heard although it is disabled by the time of the check.
        Show(kind switch
        {
            "disabled by its own click" => button.OnClick(() => button.Disabled()),
            "disabled" => button.Disabled(),
            "silent" => button.Silent(),
            _ => button,
        });

        host.ClickAt(Screen.Size / 2);

        Assert.Equal(isHeard, Stage.FindAll<AudioSource>().Exists(source => source.IsPlaying));
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(2520, 1080)]
    public void The_proving_grounds_controls_all_work_from_the_keyboard(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        Stage.Spawn(ProvingGroundScene.BuildInterface());
        host.RunFrames(2);

        host.PressByKeys("Previous");
        Assert.True(host.Shows("Stepped to TILT."));

        host.PressByKeys("Entry 12");
        Assert.True(host.Shows("Chose Entry 12."));

        host.PressByKeys("TextField");
        host.Type("Ana");
        host.Tap(Key.Enter);
        Assert.True(host.Shows("Hello, Ana."));

        host.PressByKeys("OPEN A DIALOG");
        // The open dialog must keep the buttons beneath it out of reach, and Enter must answer it
        // without a key that moves the focus first.
        Assert.False(host.CanPress("PLAY A SOUND"));
        host.Tap(Key.Enter);
        Assert.True(host.Shows("Yes."));
    }

    [Theory]
    [InlineData("KIT", "SECOND TAB")]
    [InlineData("KIT", "DAILY REWARDS")]
    [InlineData("MENU", "Back")]
    public void A_pressed_sample_says_so(string page, string sample)
    {
        Stage.Spawn(ProvingGroundScene.BuildInterface());
        host.RunFrames(2);

        host.Press(page);
        host.PressWhenReady(sample);

        Assert.True(host.Shows($"Pressed {sample}."));
    }

    [Fact]
    public void No_page_of_widgets_allocates_while_it_stands_still()
    {
        Stage.Spawn(ProvingGroundScene.BuildInterface());
        host.RunFrames(2);

        Assert.All(["CONTROLS", "KIT", "MENU", "DRIVING"], page =>
        {
            host.Press(page);
            // The second lets the page finish what it does on opening, so that only a frame at
            // rest is measured.
            host.RunSeconds(1);
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Application.RunFrame(1 / 60f);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
    }

    /// <summary>
    /// Returns the same widget it was given, already laid out, so that a test can change it and run
    /// more frames.
    /// </summary>
    private T Show<T>(T widget)
        where T : ISceneMember
    {
        Stage.Spawn(Kit.Canvas("Screen").With(widget));
        host.RunFrames();
        return widget;
    }
}
