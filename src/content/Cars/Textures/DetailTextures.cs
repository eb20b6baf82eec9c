using System.Collections.Concurrent;
using SkiaSharp;
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Content.Painting;
using Sundrift.Engine.Graphics;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Textures;

/// <summary>The pictures on a car: mesh, tread and disc for all, and each design's plate, badge and shadow.</summary>
internal static class DetailTextures
{
    private const int PictureSkinSize = 256;

    private static readonly ConcurrentDictionary<(CarDesign, object), Texture> ofDesign = [];

    /// <summary>The skin of a car in bare paint.</summary>
    public static Texture Clear { get; } = new(1, 1, new byte[4]);

    public static Texture Honeycomb { get; } = Painted.Texture(64, 64, repeats: true, paint: canvas =>
    {
        canvas.Clear(0xff34363b);
        Vector2[] cell = Outline.Of((-17, 0), (-9, -27), (9, -27), (17, 0), (9, 27), (-9, 27));
        foreach (Vector2 centre in Outline.Of((0, 0), (64, 0), (32, 32), (0, 64), (64, 64)))
        {
            canvas.Fill(0xff030304, [.. cell.Select(p => centre + p)]);
        }
    });

    /// <summary>Half a tyre, unrolled: tread in the top quarter, then the shoulder and the sidewall.</summary>
    public static Texture Tyre { get; } = Painted.Texture(512, 128, repeats: true, paint: canvas =>
    {
        const uint Groove = 0xff121214;
        canvas.Clear(0xff2c2c2f);
        foreach (float y in (float[])[6, 14, 22])
        {
            canvas.Fill(Groove, Outline.Rectangle(0, y, 512, y + 2));
        }

        for (int x = 0; x < 512; x += 16)
        {
            canvas.Fill(Groove, Outline.Of((x, 23), (x + 3, 23), (x + 9, 56), (x + 6, 56)));
            canvas.Fill(Groove, Outline.Of((x + 6, 0), (x + 9, 0), (x + 3, 7), (x, 7)));
        }

        canvas.Fill(0xff1c1c1e, Outline.Rectangle(0, 114, 512, 118));
    });

    public static Texture BrakeDisc { get; } = Painted.Texture(128, 128, canvas =>
    {
        canvas.Clear(0xff3a3b3e);
        canvas.Translate(64, 64);
        canvas.Fill(0xff6a6c71, Outline.Circle(default, 61, 48));
        canvas.Fill(0xff2a2b2e, Outline.Circle(default, 34, 32));
        for (int hole = 0; hole < 48; hole++)
        {
            int row = hole % 3;
            canvas.Fill(0xff1a1a1c, Outline.Circle(Polar(hole / 3 * Tau / 16 + row * 0.1f) * (41 + row * 7), 1.7f));
        }
    });

    public static Texture Skin(CarDesign car, Livery? livery) => livery is null
        ? Clear
        : Shared(car, livery, LiveryPainter.Size, LiveryPainter.Size, c => new LiveryPainter(c, car, livery).Paint());

    /// <summary>
    /// A skin for a picture of the whole car, as small as such a picture shows it. It is painted anew each time and
    /// never kept: the full one is four megabytes, more than a menu's worth of pictures would want to hold at once.
    /// </summary>
    public static Texture SkinForPicture(CarDesign car, Livery? livery) => livery is null
        ? Clear
        : Painted.Texture(PictureSkinSize, PictureSkinSize, canvas =>
        {
            canvas.Scale(PictureSkinSize / (float)LiveryPainter.Size);
            new LiveryPainter(canvas, car, livery).Paint();
        });

    public static Texture NumberPlate(CarDesign car) => Shared(car, nameof(NumberPlate), 256, 64, canvas =>
    {
        canvas.Clear(0xffe9e7df);
        canvas.Fill(0xfff2711c, Outline.Rectangle(0, 0, 28, 64));
        canvas.Fill(0xffffe08a, Outline.Circle(new Vector2(14, 32), 9));
        canvas.Label(car.Plate, 142, 47, 29, 0xff16181d, align: 0.5f);
    });

    public static Texture NameBadge(CarDesign car) => Shared(car, nameof(NameBadge), 256, 32, canvas =>
    {
        string text = car.Name.Split(' ')[0];
        canvas.Scale(1.6f, 1);
        canvas.Label(text, 80, 27.5f, 20, 0xff16181d, align: 0.5f);
        canvas.Label(text, 80, 25, 20, 0xffe6e9ee, align: 0.5f);
    });

    /// <summary>The width and length of the ground that <see cref="ContactShadow"/> covers.</summary>
    public static Vector2 ShadowSize(CarDesign car) => new(car.Width + 1.3f, 2 * Max(car.NoseZ, -car.TailZ) + 1.2f);

    /// <summary>Three blurs, from a wide penumbra to tight tyre patches, plant the car on the ground.</summary>
    public static Texture ContactShadow(CarDesign car) => Shared(car, nameof(ContactShadow), 128, 256, canvas =>
    {
        Vector2 size = ShadowSize(car);
        canvas.Translate(64, 128);
        canvas.Scale(128 / size.X, -256 / size.Y);
        float x = car.HalfWidth, half = car.Wheel.Width / 2 + .02f;
        canvas.Fill(0x90000000, Outline.Rectangle(-x - .08f, car.TailZ + .1f, x + .08f, car.NoseZ).Rounded(.6f), .2f);
        canvas.Fill(
            0xc8000000, Outline.Rectangle(.06f - x, car.TailZ + .35f, x - .06f, car.NoseZ - .15f).Rounded(.5f),
            car.Clearance * .55f);
        foreach (Vector3 hub in car.Hubs)
        {
            canvas.Fill(SKColors.Black, Outline.Rectangle(hub.X - half, hub.Z - .2f, hub.X + half, hub.Z + .2f), .04f);
        }
    });

    /// <summary>A soft rim of light round a car's outline, for the lamps under its sills.</summary>
    public static Texture Underglow { get; } = Painted.Texture(64, 128, canvas =>
    {
        using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        using var tube = new SKPaint { Color = SKColors.White, IsStroke = true, StrokeWidth = 5, MaskFilter = blur };
        canvas.DrawRoundRect(new SKRect(16, 25, 48, 103), 8, 8, tube);
    });

    private static Texture Shared(CarDesign car, object what, int width, int height, Action<SKCanvas> paint) =>
        ofDesign.GetOrAdd((car, what), _ => Painted.Texture(width, height, paint));
}
