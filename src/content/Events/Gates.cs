/*
 * Makes the parts of a course's gates: two arch meshes, built once and shared, and triggers that
 * notice the player's car. Both arches start from Frame, which adds pylons, flags and an empty
 * banner, and each then puts its own pattern on the banner. The meshes carry no colliders, so only
 * the trigger's box notices a car. Measurements hang on HalfWidth, Height and BannerHeight, and a
 * change to one moves pylons, banner and pattern together.
 */
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;
using Sundrift.World.Events;

namespace Sundrift.Content.Events;

/// <summary>The arches that courses run through. They stand across +Z, and nothing hits them.</summary>
internal static class Gates
{
    /// <summary>
    /// From the middle of the road to the end of the banner.
    /// </summary>
    public const float HalfWidth = 7.2f;
    public const float Height = 6;

    private const float BannerHeight = 1.9f;

    /// <summary>
    /// The layer that CarKit.Fit gives the player's car, so other layers do not set off a
    /// checkpoint.
    /// </summary>
    public static LayerMask Player => LayerMask.Of(Layers.PlayerCar);

    /// <summary>Its lights are white, to be tinted.</summary>
    public static Mesh Arch { get; } = BuildArch();

    public static Mesh Chequered { get; } = BuildChequered();

    /// <summary>A wall of air across the way, which throws confetti as the car comes through.</summary>
    public static CheckPointTrigger Trigger(string name, float width, params SceneObject[] markers)
    {
        // With a rate of 0 and a burst of 60, it throws a single puff each time it is played, and
        // it does not play by itself when enabled.
        var confetti = new ParticleSystem
        {
            Material = Materials.Transparent(texture: EffectTextures.Dot),
            PlaysOnEnable = false,
            Duration = 0.1f,
            Rate = 0,
            Burst = 60,
            Radius = 5,
            Spread = 50,
            Lifetime = new(0.8f, 1.3f),
            StartSize = 0.3f,
            Speed = new(8, 16),
            Acceleration = Simulation.Gravity,
            Palette = [Palette.Sun, Palette.Coral, Palette.Aqua, Palette.White],
        };
        // It stands 18 beyond the gate, so that the burst opens ahead of a car that is moving fast
        // and not behind it.
        var cannon = new SceneObject("Confetti") { LocalPosition = new(0, 1, 18), LocalEulerAngles = new(-60, 0, 0) };
        // The box reaches from 5 below the gate's origin to 25 above it, so a car that comes
        // through in the air still counts.
        return new SceneObject(name)
            .Has(new BoxCollider { IsTrigger = true, Size = new Vector3(width, 30, 2), Centre = 10 * Vector3.UnitY })
            .With(markers)
            .With(cannon.Has(confetti))
            .Add(new CheckPointTrigger { _targetLayerMask = Player, _particles = [confetti] });
    }

    /// <summary>An arrow head in X and Y that points up, so many metres across.</summary>
    public static MeshBuilder Chevron(this MeshBuilder mesh, float width, float depth)
    {
        // For a width of 1.3 the tip is at 0.52 and the notch 0.416 below it, at 0.104. The arms
        // fall at 45 degrees to about -0.55, which leaves the arrow nearly centred on its origin.
        float half = width / 2, stroke = 0.32f * width;
        Vector2 tip = new(0, 0.4f * width), notch = tip with { Y = tip.Y - stroke };
        Vector2 wing = new(half, -half), mirrored = new(-half, -half);
        // An arrow head is concave, so it is made of two convex halves. Both list their corners
        // clockwise, and a reversed list would turn the faces of that half the other way.
        return mesh
            .Extrude(default, [tip, tip + wing, notch + wing, notch], depth)
            .Extrude(default, [tip, notch, notch + mirrored, tip + mirrored], depth);
    }

    /// <summary>Two dark pylons, ringed with light and flagged, and the banner between them.</summary>
    private static MeshBuilder Frame(Color light)
    {
        const float Top = Height + BannerHeight;
        // The pylons go this far into the ground, so that no gap shows under them where it slopes.
        const float Footing = 2;
        var frame = new MeshBuilder();
        foreach (int side in (int[])[-1, 1])
        {
            // The pylon's centre is 0.3 outside the banner's end and its radius is 0.55, so the
            // ends of the banner are buried in it.
            var foot = new Vector3(side * (HalfWidth + 0.3f), 0, 0);
            frame.Paint(Palette.Panel, gloss: 0.6f)
                .Cylinder(foot - Footing * Vector3.UnitY, 0.55f, Top + Footing, sides: 10)
                .Cylinder(foot with { Y = Top }, 0.07f, 2.6f, sides: 5)
                .Paint(light, glow: 0.6f)
                .Sphere(foot with { Y = Top }, 0.75f, sides: 10)
                .Extrude(
                    foot with { Y = Top + 2 },
                    side > 0 ? [new(0, 0.6f), new(2, 0), new(0, -0.6f)] : [new(0, 0.6f), new(0, -0.6f), new(-2, 0)],
                    depth: 0.05f);
            // Four rings, at 0.2, 1.7, 3.2 and 4.7. They take the light paint set above, since a
            // paint holds until the next one.
            for (float y = 0.2f; y < Height; y += 1.5f)
            {
                frame.Cylinder(foot with { Y = y }, 0.66f, 0.85f, sides: 10);
            }
        }

        // The lit edges are 0.6 deep and the banner 0.3, so they stand out on both faces. They are
        // added before the paint turns to ink.
        var edge = new Vector3(2 * HalfWidth, 0.24f, 0.6f);
        return frame.Box(Height * Vector3.UnitY, edge).Box(Top * Vector3.UnitY, edge)
            .Paint(Palette.Ink)
            .Box((Height + BannerHeight / 2) * Vector3.UnitY, new Vector3(2 * HalfWidth, BannerHeight, 0.3f));
    }

    private static Mesh BuildArch()
    {
        MeshBuilder arch = Frame(Color.White).Paint(Color.White, glow: 0.7f);

        // Chevrons that run in from both ends, towards the middle of the road.
        foreach (int place in (int[])[-4, -3, -2, -1, 1, 2, 3, 4])
        {
            // Place 0 is left out, so the two rows stop short of the middle. The turn of 90
            // degrees takes its sign from the side: an arrow on the right points left, and the
            // other way round.
            arch.At(new Vector3(1.5f * place, Height + BannerHeight / 2, 0), new Vector3(0, 0, 90 * Math.Sign(place)))
                .Chevron(width: 1.3f, depth: 0.4f);
        }

        return arch.Build();
    }

    private static Mesh BuildChequered()
    {
        const int Rows = 2;
        const int Columns = 17;
        const float Square = 2 * HalfWidth / Columns;
        MeshBuilder arch = Frame(Palette.Sun);
        // DivRem turns one running number into a row and a column: 20 gives row 1, column 3.
        foreach ((int row, int column) in Enumerable.Range(0, Rows * Columns).Select(i => Math.DivRem(i, Columns)))
        {
            // Both are measured from the middle of the pattern: column 8 of 17 lies at 0, and the
            // two rows at about 0.42 either way.
            float x = (column - (Columns - 1) / 2f) * Square, rise = (row - (Rows - 1) / 2f) * Square;
            // The same offset serves twice, as height on the banner and as distance along the road
            // for the finish line. That line lies 0.06 up, so that it does not flicker against the
            // ground.
            arch.Paint(int.IsEvenInteger(row + column) ? Palette.White : Palette.Ink, glow: 0.3f)
                .Box(new Vector3(x, Height + BannerHeight / 2 + rise, 0), new Vector3(Square, Square, 0.4f))
                .Plane(new Vector3(x, 0.06f, rise), new Vector2(Square));
        }

        return arch.Build();
    }
}
