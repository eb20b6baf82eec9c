/*
 * Adds the still part of the driver to the car's model: helmet, visor, torso and upper arms, all
 * placed from the eye point. The upper arms end at the layout's elbows, the same points about
 * which CockpitRig turns the forearms, so the joints stay closed. The figure sits to one side of
 * the car, so Build has to run with mirroring off.
 */
using Sundrift.Content.Cars.Modelling;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Cockpit;

/// <summary>The driver, down to the elbows: forearms and hands move with the steering wheel.</summary>
internal static class Driver
{
    private const int HelmetSides = 16;

    private static readonly Finish Suit = CockpitFinishes.Suit with { Slot = Slot.Driver };
    private static readonly Finish Helmet = new(Slot.Driver, Rgb(0xf0f0f0), 0.8f);
    private static readonly Finish Crown = Helmet with { Colour = Rgb(0xf2711c) };
    private static readonly Finish Visor = new(Slot.Driver, Rgb(0x101218), 1);

    public static void Build(Model model, CockpitLayout layout)
    {
        Vector3 eye = layout.Eye, head = eye + new Vector3(0, -0.005f, -0.05f);
        // The two quarter turns carry the lathe's X axis onto Y, so the first number of each
        // profile pair is a height and the second a radius.
        Matrix4x4 upright = Matrix4x4.CreateRotationX(PI / 2) * Matrix4x4.CreateRotationZ(PI / 2)
            * Matrix4x4.CreateTranslation(head);
        model.Lathe(Helmet, HelmetSides, upright, (-.11f, .085f), (-.035f, .112f), (.04f, .107f), (.078f, .086f));
        // Starts on the helmet's last ring, so the two colours meet without a gap.
        model.Lathe(Crown, HelmetSides, upright, (.078f, .086f), (.106f, .05f), (.117f, 0));
        // Six panes of 22.5 degrees reach 67.5 degrees to either side of straight ahead.
        for (int i = -3; i < 3; i++)
        {
            model.Polygon(Visor, [OnVisor(i, -.035f), OnVisor(i + 1, -.035f), OnVisor(i + 1, .04f), OnVisor(i, .04f)]);
        }

        model.Loft(Suit, smooth: true, Slice(.17f, -.58f, .06f), Slice(.21f, -.2f, -.05f), Slice(.07f, -.12f, -.05f));
        foreach (float side in (float[])[-1, 1])
        {
            model.Tube(Suit, 0.046f, 6, eye + new Vector3(side * .18f, -.22f, -.04f), layout.Elbow(side));
        }

        Point OnVisor(int corner, float y)
        {
            Vector3 outward = new(Sin(corner * Tau / HelmetSides), 0, Cos(corner * Tau / HelmetSides));
            // The radius keeps the visor about 2 mm outside the helmet: 0.114 against 0.112 at its
            // lower edge.
            return new Point(
                head + Vector3.UnitY * y + outward * (0.112f - y * 0.07f), outward + Vector3.UnitY * y * 6);
        }

        Vector3[] Slice(float width, float y, float z) =>
            [.. Outline.Circle(default, 1, 8).Select(p => eye + new Vector3(p.X * width, y, z + p.Y * width * 0.5f))];
    }
}
