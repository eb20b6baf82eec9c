/*
 * Cuts the windscreen, rear window and side windows into the panels that the rest of Greenhouse
 * has already laid on the skin. Screens are drawn on the Roof stencil, in distance along the rail,
 * and side glass on a stencil of its own in (z, height). Both finish in Glaze, which chooses
 * between a flat opaque cut and a framed recess.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static System.MathF;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Bodywork;

internal sealed partial class Greenhouse
{
    private void AddScreens()
    {
        Screen(0.004f, HeaderDistance - 0.045f, ChartWidth - 0.002f, 0.04f);
        if (!car.Has(Extras.OpenTop))
        {
            float start = RoofEndDistance + 0.05f;
            // RearGlass is the share of the slope that is glazed: 0 gives no length and 1 reaches
            // the end of the rail.
            Screen(start, float.Lerp(start, EndDistance, cabin.RearGlass), ChartWidth - 0.025f, 0.07f);
        }

        void Screen(float from, float to, float halfWidth, float radius)
        {
            Glaze(Roof, Outline.Rectangle(-0.05f, from, halfWidth, to), radius, 0.026f, Finish.Piano);
        }
    }

    private void AddSideGlass()
    {
        Stencil side = shop.Stencil(Panel.CabinSide, p => new Vector2(p.Position.Z, p.Position.Y), _ => Vector3.UnitX);
        var (bottom, top) = cabin.GlassEnd;
        Vector2 sillRear = new(bottom, car.Belt[bottom] + 0.035f);
        Vector2 sillFront = new(cabin.Cowl, car.Belt[cabin.Cowl] + 0.012f);

        // The sill follows a dipping belt in two straight runs, which keeps the opening convex.
        float middle = float.Lerp(bottom, cabin.Cowl, 0.4f);
        Vector2 sillMiddle = new(middle, car.Belt[middle] + 0.016f);
        // The rail moved inwards gives the top edge; the three cuts then trim it to the two sill
        // runs and the rear edge.
        Vector2[] opening = Outline.Offset(rail, 0.042f, closed: false)
            .LeftOf(sillRear, sillMiddle)
            .LeftOf(sillMiddle, sillFront)
            .LeftOf(new Vector2(top, cabin.Height - 0.1f), sillRear);
        Glaze(side, opening, 0.05f, 0.016f, shop.Accent);
        // Doors too near the rear edge are skipped, as their pillar would run into the frame.
        foreach (float z in cabin.Doors.Where(z => z > Max(bottom, top) + 0.12f))
        {
            // The strip is 0.09 wide at the sill and 0.07 at cabin height, leaning backwards. The
            // inset keeps it off the window frame.
            Vector2[] pillar = opening.Inset(0.012f)
                .LeftOf(new Vector2(z + 0.04f, sillRear.Y), new Vector2(z - 0.04f, cabin.Height))
                .LeftOf(new Vector2(z - 0.11f, cabin.Height), new Vector2(z - 0.05f, sillRear.Y));
            side.Cut(pillar, shop.Coarse ? Finish.Paint : null);
            if (!shop.Coarse)
            {
                side.Overlay(pillar, Finish.Piano, 0.001f);
            }
        }
    }

    private void Glaze(Stencil stencil, Vector2[] opening, float cornerRadius, float frameWidth, Finish frame)
    {
        if (shop.Coarse)
        {
            // Traffic has no interior to show, so its glass is opaque.
            stencil.Cut(opening, Finish.Piano with { Colour = Rgb(0x1a222c) });
        }
        else
        {
            stencil.Recess(opening.Rounded(cornerRadius), 0.004f, frameWidth, frame, Finish.Glass);
        }
    }
}
