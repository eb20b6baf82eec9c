/*
 * Builds the whole cabin into the workshop's model. CockpitLayout gives the eye and the
 * dashboard's edge, and the tub, trim and seats are measured from those. Mirroring is on for
 * these, so they are built on the positive X side only. The dashboard and the driver differ from
 * left to right, so they are added between switching mirroring off and on again; anything new
 * belongs on the matching side of that switch.
 */
using Sundrift.Content.Cars.Bodywork;
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Cockpit;

/// <summary>Tub, dashboard and seats, all laid out from the driver's eye.</summary>
internal static class Interior
{
    public static void Build(Workshop shop, Greenhouse greenhouse)
    {
        CarDesign car = shop.Car;
        Model model = shop.Model;
        var layout = new CockpitLayout(car);
        Vector3 eye = layout.Eye;
        var trim = new Finish(Slot.Interior, Rgb(car.Upholstery), 0.12f);
        float dashZ = layout.Dash.Z, dashY = layout.Dash.Y, back = eye.Z - 0.36f;
        // Takes the narrower end of the tub, less 35 mm, so that its straight sides stay inside
        // the glass along its length.
        float half = Min(greenhouse.BaseWidth(dashZ), greenhouse.BaseWidth(back)) - 0.035f;
        shop.Top.Recess(Outline.Rectangle(-0.05f, back, half, dashZ + 0.1f), 0.42f, 0.02f, Finish.Cabin, Finish.Cabin);
        model.Prism(
            Finish.Cabin.Darker(0.7f), 0, half,
            Outline.Of(
                (dashZ + .2f, dashY), (dashZ + .02f, dashY + .008f), (dashZ - .03f, dashY - .035f),
                (dashZ + .12f, dashY - .1f)));
        model.Prism(
            trim, 0, half,
            Outline.Of(
                (dashZ + .1f, dashY - .04f), (dashZ - .02f, dashY - .07f), (dashZ - .01f, dashY - .15f),
                (dashZ + .1f, dashY - .27f)));
        model.Prism(
            Finish.Cabin, 0, 0.11f,
            Outline.Of(
                (dashZ + .05f, dashY - .14f), (dashZ - .2f, dashY - .28f), (back, dashY - .32f),
                (dashZ, dashY - .45f)));
        // The door's inner panel, facing the middle of the car and 25 mm in from the side of the
        // tub.
        model.Flat(
            trim, -Vector3.UnitX,
            Outline.Of(
                (dashZ, dashY - .08f), (back, dashY - .07f), (back, dashY - .24f),
                (dashZ, dashY - .2f)).AtX(half - 0.025f));
        // The eye has a negative X, so it is flipped to the side being built; the mirrored copy
        // becomes the driver's seat.
        AddSeat(model, trim, eye with { X = -eye.X });
        if (car.Cabin.Doors.Length > 1)
        {
            // Rear seats go 0.8 m back but stay 0.2 m ahead of the roof's end. The Halmor gets
            // -0.96 from the first rule, the Drovik -0.54 from the second.
            AddSeat(model, trim, new Vector3(-eye.X, eye.Y - 0.05f, Max(eye.Z - 0.8f, car.Cabin.RoofEnd + 0.2f)));
        }

        model.Mirrored = false;
        Vector3 mirror = greenhouse.RoofPoint(0, greenhouse.HeaderDistance - 0.03f) - Vector3.UnitY * 0.078f;
        Dashboard.Build(model, layout, car.Dashboard, mirror);
        Driver.Build(model, layout);
        model.Mirrored = true;
    }

    private static void AddSeat(Model model, Finish finish, Vector3 eye)
    {
        model.Loft(
            finish, smooth: true,
            Slice(0.25f, -0.58f, -0.07f), Slice(0.245f, -0.26f, -0.18f), Slice(0.2f, -0.18f, -0.2f),
            Slice(0.1f, -0.13f, -0.21f), Slice(0.11f, 0.01f, -0.22f), Slice(0.06f, 0.055f, -0.23f));

        Vector3[] Slice(float width, float y, float z) =>
            [.. Outline.Of((-1, .06f), (1, .06f), (.75f, -.045f), (-.75f, -.045f))
                .Select(p => eye + new Vector3(p.X * width, y, z + p.Y))];
    }
}
