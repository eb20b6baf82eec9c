/*
 * Renders cars and rims into sprites for the menus with a software rasteriser. Car, Skin and Rim
 * look up a shared cache and, on a miss, store a sprite whose drawing is left to a callback.
 * Portrait gathers a car's look, lays a blurred shadow straight onto the canvas and then draws
 * body and wheels over it through Paint. Paint owns the raster: it picks the resolution, passes on
 * a matrix from metres to pixels and scales the result down onto the canvas.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Sundrift.Content.Cars.Bodywork;
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Content.Cars.Options;
using Sundrift.Content.Cars.Textures;
using Sundrift.Content.Cars.Wheels;
using Sundrift.Engine.Graphics;
using Sundrift.State.Cars;
using static System.MathF;

namespace Sundrift.Content.Cars.Thumbnails;

/// <summary>Pictures of the real models for the menus, each drawn when it is first shown.</summary>
public static class CarPictures
{
    // Drawn this many times too large and scaled down, which smooths the edges.
    private const int Oversampling = 3;
    /// <summary>
    /// Caps the raster's cost when a picture is shown large, at the price of less smoothing.
    /// </summary>
    private const int LargestWidth = 960;

    // Every car is drawn to nearly the same scale, so that a hatchback stays smaller than a pickup.
    private const float SmallestFrame = 4.9f;

    private static readonly Color Window = Color.Hex(0x1a2430);
    /// <summary>
    /// The kinds of picture share one cache because their keys differ in type: a string for a car,
    /// a tuple for a skin and a design for a rim. Nothing is removed from it here.
    /// </summary>
    private static readonly ConcurrentDictionary<object, Sprite> sprites = [];

    /// <summary>A car as it leaves the factory, from the front quarter. Twice as wide as it is high.</summary>
    public static Sprite Car(string carId) => sprites.GetOrAdd(
        carId, _ => Portrait(carId, FactoryLook.Of(carId).Skin, body: null, Turn(yaw: 122, pitch: 9)));

    /// <summary>A car in one of its skins, from the side and above, in its factory paint or another.</summary>
    /// <remarks>Twice as wide as it is high.</remarks>
    public static Sprite Skin(string carId, int skin, Color? paint = null) =>
        sprites.GetOrAdd((carId, skin, paint), _ => Portrait(carId, skin, paint, Turn(yaw: 108, pitch: 20)));

    /// <summary>A wheel, face on. Square.</summary>
    internal static Sprite Rim(RimDesign design) => sprites.GetOrAdd(design, _ => new Sprite(96, 96, canvas => Paint(
        canvas, new Vector2(96), metresWide: 2.06f * WheelGenerator.Radius, (raster, toPixels) =>
            DrawWheel(raster, design, "020", Color.Hex(0xd5d8de), Turn(yaw: 90, pitch: 0) * toPixels))));

    private static Sprite Portrait(string carId, int skin, Color? body, Matrix4x4 turn) => new(240, 120, canvas =>
    {
        CarDesign car = Fleet.Cars[carId].Design;
        FactoryLook look = FactoryLook.Of(carId);
        OptionBook book = OptionBook.Current;
        // Without a colour from the caller, the factory's choice from the option book is used, as
        // it always is for the rims.
        Color paint = body ?? book.Paints[look.IndexOf(CustomizeStats.EOptionType.MainColor)].Colour;
        Color metal = book.RimColours[look.IndexOf(CustomizeStats.EOptionType.RimColor)].Colour;
        RimDesign rim = book.Rims[look.IndexOf(CustomizeStats.EOptionType.Rim)].Design;
        // Moves the point midway between nose and tail, at 0.46 of the cabin's height, to the
        // origin. This has to come before the turn, so that the car turns about its middle and
        // lands in the centre of the picture.
        Matrix4x4 view = Matrix4x4.CreateTranslation(0, -car.Cabin.Height * 0.46f, -(car.NoseZ + car.TailZ) / 2)
            * turn;
        // Frame is the width of the picture in metres. A car 4.2 long gets the minimum of 4.9,
        // about 49 units to the metre, while one 4.8 long gets 5.3 and is drawn slightly smaller.
        float frame = Max(SmallestFrame, car.Length + 0.5f), scale = 240 / frame;
        // The shadow goes on the canvas first, so the car's image covers it.
        canvas.Fill(0xb0000000, [.. Footprint(car).Select(OnCanvas)], blur: 3);
        Texture livery = DetailTextures.SkinForPicture(car, look.Skins[skin]);
        Paint(canvas, new Vector2(240, 120), frame, (raster, toPixels) =>
        {
            foreach ((Slot slot, Mesh mesh) in CarGenerator.Detailed(car).Meshes.Where(part => part.Key != Slot.Badge))
            {
                raster.Draw(mesh, view * toPixels, slot switch
                {
                    Slot.Paint => PictureShading.Of(slot, paint, livery),
                    Slot.Plate => PictureShading.Of(slot, Color.White, DetailTextures.NumberPlate(car)),
                    _ => PictureShading.Of(slot, slot == Slot.Glass ? Window : Color.White),
                });
            }

            foreach (Vector3 hub in car.Hubs)
            {
                // The wheel is modelled for positive X, so a hub on the other side mirrors it.
                // Scaling comes before the move to the hub, or the hub's position would be scaled
                // and mirrored too.
                Vector3 size = WheelGenerator.ScaleFor(car.Wheel) * new Vector3(Sign(hub.X), 1, 1);
                Matrix4x4 mount = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(hub);
                DrawWheel(raster, rim, car.Wheel.TyreSize, metal, mount * view * toPixels);
            }
        });

        // Repeats for the canvas what Paint does for the raster, with the same view, the same
        // scale and the origin in the middle at (120, 60). If the two drift apart, the shadow
        // slides out from under the car.
        Vector2 OnCanvas(Vector2 ground) =>
            Vector3.Transform(ground.AtHeight(0), view).AsVector2() * new Vector2(scale, -scale) + new Vector2(120, 60);
    });

    private static Vector2[] Footprint(CarDesign car) =>
        Outline.Rectangle(-car.HalfWidth - .1f, car.TailZ + .1f, car.HalfWidth + .1f, car.NoseZ - .1f).Rounded(0.5f);

    /// <summary>
    /// Yaw is applied first and pitch second, so the pitch tilts the view and not the car about its
    /// own axis.
    /// </summary>
    private static Matrix4x4 Turn(float yaw, float pitch) =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
        * Matrix4x4.CreateRotationX(float.DegreesToRadians(-pitch));

    private static void DrawWheel(Rasteriser raster, RimDesign rim, string tyreSize, Color metal, Matrix4x4 place)
    {
        // Only the rim and disc are resized to suit the tyre; the tyre itself keeps the given
        // placement.
        Matrix4x4 rimPlace = Matrix4x4.CreateScale(WheelMounts.RimScale(tyreSize)) * place;
        raster.Draw(WheelGenerator.Tyre(tyreSize)[Slot.Tyre], place, PictureShading.Of(Slot.Tyre, Color.White));
        foreach ((Slot slot, Mesh mesh) in WheelGenerator.Rim(rim))
        {
            Texture? decal = slot == Slot.Disc ? DetailTextures.BrakeDisc : null;
            raster.Draw(mesh, rimPlace, PictureShading.Of(slot, slot == Slot.Rim ? metal : Color.White, decal));
        }
    }

    // The origin of what is drawn lands in the middle of the picture.
    private static void Paint(SKCanvas canvas, Vector2 size, float metresWide, Action<Rasteriser, Matrix4x4> draw)
    {
        // Takes the canvas's own scale into account. A width of 240 at scale 1 gives 720 pixels;
        // at scale 2 it would give 1440 and is held to 960, which is still twice the 480 shown.
        // The minimum of 2 leaves a picture twice as wide as high with one row.
        int width = Math.Clamp((int)(size.X * Abs(canvas.TotalMatrix.ScaleX)) * Oversampling, 2, LargestWidth);
        int height = (int)(width * size.Y / size.X);
        var raster = new Rasteriser(width, height);
        draw(
            raster,
            Matrix4x4.CreateScale(width / metresWide) * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0));
        using SKImage image = SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), raster.ToPixels());
        // Mipmaps make the reduction average neighbouring pixels, where plain linear filtering
        // would skip some of them.
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), smoothly);
    }
}
