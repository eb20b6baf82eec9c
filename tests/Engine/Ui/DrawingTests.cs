/*
 * Checks the draw list that the user interface is turned into: its vertices, its batches and the
 * atlas pages that hold painted sprites. The constructor hooks list.Rebuild to the host's drawing,
 * so each frame that the host draws refreshes the list, and a test can read it straight after
 * showing an element. Tests of painting count calls to a sprite's paint action or replace the
 * atlas's Uploader to see what would be sent. Two tests measure allocation and therefore warm
 * everything up before they take the first reading.
 */
using SkiaSharp;
using Sundrift.Content.Ui.Sprites;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Drawing;

namespace Sundrift.Tests.Engine.Ui;

public sealed class DrawingTests : UiFixture
{
    private readonly DrawList list = new();

    public DrawingTests() => Host.Draw = list.Rebuild;

    /// <summary>
    /// Y points up and angles run clockwise from the top. A radial quarter from 0 is thus the upper
    /// right, 100 to 200 both ways; half of a sweep of -360 is the left side; and half of 180
    /// starting from 180 is the lower left.
    /// </summary>
    [Theory]
    [InlineData(Fill.Rightwards, 0.25f, 0, 360, "0,0 50,200")]
    [InlineData(Fill.Downwards, 0.5f, 0, 360, "0,100 200,200")]
    [InlineData(Fill.Radial, 0.25f, 0, 360, "100,100 200,200")]
    [InlineData(Fill.Radial, 0.5f, 0, -360, "0,0 100,200")]
    [InlineData(Fill.Radial, 0.5f, 180, 180, "0,0 100,100")]
    public void A_fill_shows_its_share(Fill fill, float amount, float start, float sweep, string solidBox)
    {
        var image = new Image { Fill = fill, FillAmount = amount, FillStart = start, FillSweep = sweep };
        Show(new Element("Gauge", Place.BottomLeft(0, 0, 200, 200), image));

        Rect box = SolidBox();
        Assert.Equal(solidBox, $"{Whole(box.Min)} {Whole(box.Max)}");

        static string Whole(Vector2 point) => $"{(int)MathF.Round(point.X)},{(int)MathF.Round(point.Y)}";
    }

    [Fact]
    public void A_text_that_is_too_long_shrinks_into_its_rectangle()
    {
        Element plate = Show(new Element("Plate", Place.Sized(200, 40), Text("Initialising the game's assets")));

        // The lower bound catches text that shrinks further than it needs to; the upper one leaves
        // 4 pixels of slack.
        Assert.InRange(SolidBox().Width, 180, plate.Width + 4);
    }

    [Fact]
    public void Glyphs_land_texel_for_pixel_at_any_scale()
    {
        // An odd screen size, a fractional place and a scale of 1.3 make it unlikely that glyphs
        // land on whole pixels unless they are placed there.
        Screen.Size = new Vector2(1333, 777);
        Show(new Element("Label", Place.Centre(3.3f, 7.7f, 400, 40), Text("Sharp")) { LocalScale = new Vector3(1.3f) });

        Assert.All(list.Vertices.ToArray(), vertex =>
        {
            Assert.Equal(MathF.Round(vertex.Position.X), vertex.Position.X, 0.01f);
            Assert.Equal(MathF.Round(vertex.Position.Y), vertex.Position.Y, 0.01f);
        });
        (UiVertex low, UiVertex high) = (list.Vertices[0], list.Vertices[2]);
        // Vertices 0 and 2 are opposite corners of the first glyph. Its width in texels must equal
        // its width in pixels, or sampling would blur it.
        Assert.Equal((high.Uv.X - low.Uv.X) * Atlas.PageSize, high.Position.X - low.Position.X, 0.01f);
    }

    [Fact]
    public void A_growing_sprite_is_not_painted_again_for_each_frame()
    {
        int paintings = 0;
        var sprite = new Sprite(100, 100, _ => paintings++);
        Element popup = Show(new Element("Popup", Place.Sized(100, 100), new Image { Sprite = sprite }));

        for (int frame = 0; frame <= 60; frame++)
        {
            (popup.LocalScale, popup.Width) = (new Vector3(frame / 60f), 70 + frame);
            Host.RunFrames();
        }

        // Scale and width both change on each of the 61 frames, so nearby sizes have to share one
        // painting.
        Assert.InRange(paintings, 1, 8);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(640, false)]
    public void A_large_sprite_lets_go_of_its_pixels_once_uploaded_and_paints_them_again_alike(int size, bool isKept)
    {
        using var orange = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        var sprite = new Sprite(size, size, canvas => canvas.DrawCircle(size / 3f, size / 2f, size / 4f, orange));
        Sundrift.Engine.Graphics.Texture texture = sprite.Texture;
        // Reading Pixels paints the sprite. The array is held on to so that the test can tell the
        // same array from a new one with equal bytes: the small sprite keeps its own, the large
        // one is painted again.
        byte[] painted = texture.Pixels;

        texture.LetPixelsGo();

        Assert.Equal(isKept, ReferenceEquals(painted, texture.Pixels));
        Assert.Equal(painted, texture.Pixels);
    }

    [Fact]
    public void A_new_scene_starts_the_atlas_afresh_so_that_the_pages_of_the_last_can_go()
    {
        // The two posters are too large to share a page, so the atlas has to open a second.
        foreach (int size in (int[])[1500, 1400])
        {
            Show(new Element($"Poster {size}", Place.Sized(size, size), new Image { Sprite = new(size, size, _ => { }) }));
        }

        Assert.Equal(2, list.Atlas.PageCount);

        SceneLoader.Register(new SceneDefinition("next", () => []));
        SceneLoader.Load("next");
        // The new scene is empty, yet the atlas keeps one page ready.
        Host.RunFrames(2);

        Assert.Equal(1, list.Atlas.PageCount);
    }

    [Fact]
    public void A_picture_in_the_atlas_is_rimmed_with_its_own_edges_and_nothing_painted_beyond_them()
    {
        // Red on the left and blue below on the right, with a green that spills over the top, where the rim must not
        // take it.
        var sprite = new Sprite(8, 4, canvas =>
        {
            using var red = new SKPaint { Color = SKColors.Red };
            using var blue = new SKPaint { Color = SKColors.Blue };
            using var green = new SKPaint { Color = SKColors.Lime };
            canvas.DrawRect(0, 0, 4, 4, red);
            canvas.DrawRect(4, 1, 4, 3, blue);
            canvas.DrawRect(0, -1, 8, 1, green);
        });
        Raster? rimmed = null;
        // Copies the pixels during the upload, so that the raster has an array of its own to check
        // later.
        list.Atlas.Uploader = (in upload) => rimmed = new Raster(upload.Width, upload.Height, upload.Pixels.ToArray());
        Show(new Element("Picture", Place.BottomLeft(0, 0, 8, 4), new Image { Sprite = sprite }));
        // Packed with alpha in the highest byte and red in the lowest.
        const uint red = 0xFF0000FF, blue = 0xFFFF0000, clear = 0;

        Assert.NotNull(rimmed);
        Assert.Equal((10, 6), (rimmed.Width, rimmed.Height));
        for (int row = 0; row < 6; row++)
        {
            for (int column = 0; column < 10; column++)
            {
                (int x, int y) = (Math.Clamp(column - 1, 0, 7), Math.Clamp(row - 1, 0, 3));
                Assert.Equal(x < 4 ? red : y > 0 ? blue : clear, rimmed.Pixels[row * 10 + column]);
            }
        }
    }

    [Fact]
    public void A_sprite_that_fails_to_paint_is_logged_once_and_the_rest_is_drawn()
    {
        var broken = new Sprite(10, 10, (SKCanvas _) => throw new InvalidDataException());
        // Added without Show, so that the failing frame is the one run inside Assert.Throws.
        Root.AddChild(new Element("Broken", new Image { Sprite = broken }, Text("Still here")));

        Assert.Throws<GameFailedException>(() => Host.RunFrames());
        // This frame would throw again if the sprite were retried and logged anew.
        Host.RunFrames();

        Assert.False(list.Batches.IsEmpty);
    }

    [Fact]
    public void A_screen_at_rest_is_batched_and_allocates_nothing()
    {
        foreach (SceneObject entry in ShowList().Content.Children)
        {
            entry.Add(new Image { Sprite = ShapeSprites.Slant(80, stroke: 2) });
            entry.Add(Text($"<sprite=0> <color=red>{entry.Name}"));
        }

        // Hover and key press put the list into a state with a selection, and the second that
        // follows lets transitions end and caches fill before measuring.
        Host.Hover("Entry 2");
        Host.Tap(Key.Down);
        Host.RunSeconds(1);
        // Made once out here, because turning the method into a delegate allocates and would be
        // counted.
        Action draw = list.Rebuild;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
        {
            Host.Application.RunFrame(1 / 60f, draw);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, list.Batches.Length);
    }

    [Fact]
    public void Pictures_painted_for_the_atlas_leave_no_garbage_of_their_pixels()
    {
        // Each is a quarter of a megabyte; the first readies the sheet that they are painted on.
        using var orange = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        Element Poster(string name) => new(
            name,
            Place.Sized(256, 256),
            new Image { Sprite = new Sprite(256, 256, canvas => canvas.DrawCircle(128, 128, 100, orange)) });
        Show(Poster("First"));
        Element[] posters = [.. Enumerable.Range(0, 8).Select(index => Poster($"Poster {index}"))];
        // The posters join the tree inactive and a frame is run, so that attaching them is paid
        // for before the measurement while their painting is not.
        foreach (Element poster in posters)
        {
            poster.IsActive = false;
            Root.AddChild(poster);
        }

        Host.RunFrames();
        int uploads = 0;
        list.Atlas.Uploader = (in _) => uploads++;
        Action draw = list.Rebuild;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Array.ForEach(posters, poster => poster.IsActive = true);
        Host.Application.RunFrame(1 / 60f, draw);

        Assert.Equal(posters.Length, uploads);
        // Eight pictures hold 8 · 256 KB = 2 MB of pixels. The limit of 64 KB leaves room for
        // small bookkeeping but not for a single picture.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 << 10);
    }

    [Fact]
    public void A_screen_hides_the_scene_only_while_it_is_wholly_shown()
    {
        var cover = new CanvasGroup { HidesScene = true };
        var around = new CanvasGroup();
        Element screen = Show(new Element("Fader", around) { Children = [new Element("Cover", cover, new Image())] });
        (Action Change, bool Hides)[] steps =
        [
            (() => { }, true),
            (() => cover.Alpha = 0.99f, false),
            (() => (cover.Alpha, around.Alpha) = (1, 0.5f), false),
            (() => around.Alpha = 1, true),
            (() => cover.IsEnabled = false, false),
            (() => (cover.IsEnabled, screen.IsActive) = (true, false), false),
        ];

        foreach ((Action change, bool hides) in steps)
        {
            change();
            Host.RunFrames();
            Assert.Equal(hides, list.HidesScene);
        }
    }

    // The box round every corner that is fully opaque, which leaves out the fringes.
    private Rect SolidBox()
    {
        Vector2[] corners =
        [
            .. list.Vertices.ToArray().Where(vertex => vertex.Color >> 24 == 255)
                .Select(vertex => vertex.Position.AsVector2()),
        ];
        // Aggregate throws on an empty array, so a test in which nothing opaque was drawn fails
        // here.
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
