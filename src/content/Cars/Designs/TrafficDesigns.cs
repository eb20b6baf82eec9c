/*
 * Derives traffic cars from the player's designs by copying one and overriding some properties, so
 * whatever isn't named here follows the source car. Saloon must stay above Taxi, because static
 * fields initialise in textual order and Taxi copies it.
 */
using static Sundrift.Content.Cars.Designs.Extras;

namespace Sundrift.Content.Cars.Designs;

/// <summary>What the islanders drive: plain relations of the player's cars, a taxi and a van.</summary>
internal static class TrafficDesigns
{
    public static readonly CarDesign Hatchback = RoadCars.Zimlet with { Extras = None };

    public static readonly CarDesign Saloon = RoadCars.Orvane with { Wing = Wing.None, Extras = None };

    public static readonly CarDesign Taxi = Saloon with { Extras = TaxiSign };

    /// <summary>
    /// The Belt ends must agree with Wheelbase and Overhang: 3.1 / 2 + .8 = 2.35 ahead and 3.1 / 2
    /// + .95 = 2.5 behind.
    /// </summary>
    public static readonly CarDesign Van = RoadCars.Halmor with
    {
        Wheelbase = 3.1f,
        Overhang = (.8f, .95f),
        Wheel = new(.36f, .25f, "050"),
        Clearance = .22f,
        Belt = new((-2.5f, 1.2f), (0, 1.18f), (1.5f, 1.14f), (2.35f, .98f)),
        Tail = Section.GateTail,
        Cabin = new(1.45f, .8f, -2.28f, -2.36f, 2.08f)
        {
            GlassEnd = (.05f, .05f),
            Doors = [0],
            Lean = .12f,
            Taper = 0,
            RoofDrop = .01f,
            RearGlass = .6f,
        },
        Front = (HeadLamps.Block, Grille.Upright),
        Rear = (TailLamps.Upright, RearBumper.Skid, Exhaust.Single),
        Wing = Wing.None,
        Extras = Cladding,
    };
}
