/*
 * Builds a jump challenge from a plan and returns its event builder. Build lays out the start
 * platform, the finish, the net and the fall trigger in the plan's frame, then gives the builder a
 * callback that makes a gate platform for an index through Gate. The start and the gates share
 * Platform, whose origin is where the gate stands, so whatever stands on a platform is measured
 * from there. The two generating calls come last, once the builder's properties are set.
 */
using Sundrift.Content.World;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;
using Sundrift.World.Events;

namespace Sundrift.Content.Events;

/// <summary>A jump challenge: platforms in the sky, each with a gate, obstacles and a lip, over a safety net.</summary>
internal static class JumpCourse
{
    private const float HalfWidth = Gates.HalfWidth;
    /// <summary>
    /// Length of deck behind the platform's origin. Platform also takes it off the far end, which
    /// keeps the gap to the next platform as planned.
    /// </summary>
    private const float BeforeGate = 56;
    private const float LipLength = 10;
    private const float LipHeight = 0.9f;
    private const float Thickness = 0.8f;
    private const float NetDepth = 11;
    private const float NetWidth = 96;

    /// <summary>
    /// Must stay above block: static fields are initialised in textual order, and block's mesh
    /// reads this size.
    /// </summary>
    private static readonly Vector3 blockSize = new(2.2f, 2.4f, 1);

    // Platforms and gates are modelled along +Z, and a course runs along +X.
    private static readonly Quaternion alongCourse = Quaternion.FromYaw(90);

    /// <summary>Red, with a white cross.</summary>
    private static readonly Mesh block = new MeshBuilder()
        .Paint(Palette.Coral, glow: 0.4f).Box(default, blockSize)
        .Paint(Palette.White, glow: 0.5f)
        .At(default, new Vector3(0, 0, 45)).Box(default, new(2.1f, 0.4f, 1.06f)).Box(default, new(0.4f, 2.1f, 1.06f))
        .Build();

    public static EventBuilderBase Build(JumpPlan plan)
    {
        // One spacing for each lane and two to spare. The net is centred so that it starts one
        // spacing behind the start platform's origin: with 4 lanes it is 6 spacings long and runs
        // from -1 to 5 spacings along X.
        float length = JumpPlan.Spacing * (plan.Lanes.Length + 2);
        var net = new Vector3(length / 2 - JumpPlan.Spacing, -plan.Drop - NetDepth, 0);
        // The trigger is 11 high about a centre 2 above the net, so it reaches from 3.5 below the
        // net to 7.5 above. As the net hangs 11 below the finish, a falling car meets the trigger
        // 3.5 below finish level, before it lands.
        var fall = new BoxCollider { IsTrigger = true, Size = new(length, NetDepth, NetWidth), Centre = new(0, 2, 0) };
        CheckPointTrigger win =
            Gates.Trigger("Finish", 2 * HalfWidth, PropModels.Show("Arch", Gates.Chequered, length));
        (win.Object.LocalPosition, win.Object.LocalRotation) = (-plan.Drop * Vector3.UnitY, alongCourse);
        SceneObject start = Platform(plan, out _).Set(platform => platform.LocalRotation = alongCourse);

        // Each platform, the first too, lies a step below the one before, and the last is level with the finish.
        float step = 1f / plan.Lanes.Length;

        // The start point is a child of the turned start platform, so its offset along -Z lies
        // back along the course's X. With 4 lanes the step is 0.25, and the obstacle curve goes
        // from 0.25 at 0 to 1 at 0.75.
        JumpChallengerEventBuilder course = Spots.At("Jump challenge", plan.Frame).With(
                start,
                win,
                new SceneObject("Fall") { LocalPosition = net }
                    .Has(fall, new CheckPointTrigger { _targetLayerMask = Gates.Player }),
                new SceneObject("Net") { LocalPosition = net }.Has(
                    new BoxCollider { Size = new Vector3(length, 1, NetWidth), Centre = -Vector3.UnitY / 2 },
                    new MeshRenderer { Mesh = Net(length), Material = PropModels.Paint, CastsShadows = false }))
            .Add(new JumpChallengerEventBuilder
            {
                StartPoint =
                    start.AddChild(new SceneObject("Start") { LocalPosition = new Vector3(0, 0.1f, -JumpPlan.RunUp) }),
                JumpChallengerObjectPrefab = index => Gate(plan, index),
                WinCheckPoint = win,
                EndCollider = fall,
                JumpCount = plan.Lanes.Length,
                JumpSpacing = JumpPlan.Spacing,
                RbgColor = share => Color.Lerp(Palette.Aqua, Palette.Sun, share),
                CurveObstacle = new Curve((0, step), (1 - step, 1)),
            });
        course.GeneratorJumpPoint();
        course.BakeCurveObstacle();
        return course;
    }

    private static JumpChallengerObject Gate(JumpPlan plan, int index)
    {
        // The last platform gets no obstacles and an inactive arch. The arch is still built,
        // because the trigger and the list of renderers both need one.
        bool isLast = index == plan.Lanes.Length - 1;
        SceneObject arch = PropModels.Show("Arch", Gates.Arch, within: 700).Set(model => model.IsActive = !isLast);
        // Blocks are 2.2 wide, so lane 1 fills the platform from X -7.0 to -0.2 and leaves the
        // positive side open, and lane -1 mirrors that. Lane 0 leaves -4.5 to 4.5 free.
        float[] blocked = isLast ? [] : plan.Lanes[index] switch
        {
            0 => [-5.6f, 5.6f],
            var lane => [-5.9f * lane, -3.6f * lane, -1.3f * lane],
        };
        SceneObject[] obstacles = Array.ConvertAll(blocked, Obstacle);
        return Platform(plan, out MeshRenderer trim).Set(gate => gate.LocalRotation = alongCourse)
            .With(
                Gates.Trigger("Gate", 2 * HalfWidth, arch).As(out CheckPointTrigger trigger),
                WorldSigns.Build(Gates.Height + 3.8f, 0.03f, 400, Kit.Disc(Place.Centre(0, 0), 110, Palette.Ink)
                    .With(Kit.Text(Place.Fill, "", TypeScale.Title).As(out Label number))))
            .With(obstacles)
            .Add(new JumpChallengerObject
            {
                Trigger = trigger,
                IdTxt = number,
                Renderers = [arch.Require<MeshRenderer>(), trim],
                Obstacles = obstacles,
            });
    }

    /// <summary>
    /// Raised by half its height to stand on the deck, whose top is at zero.
    /// </summary>
    private static SceneObject Obstacle(float across) => PropModels.Show("Obstacle", block, within: 400)
        .Set(model => model.LocalPosition = new Vector3(across, blockSize.Y / 2, JumpPlan.ObstacleDistance))
        .Set(model => model.Layer = Layers.Props)
        .Has(new Body { Mass = 40 }, new BoxCollider { Size = blockSize })
        .Has(new CheckPointCollision { _targetLayerMask = Gates.Player });

    /// <param name="plan">Says how wide the gap after it is.</param>
    /// <param name="trim">Its kerbs and its lip, which are white until they are tinted.</param>
    private static SceneObject Platform(JumpPlan plan, out MeshRenderer trim)
    {
        // The deck runs from -BeforeGate to here, which makes it the spacing less the gap. If the
        // spacing were 200 and the gap 40, it would end at 104, and the next deck would begin at
        // 200 - 56 = 144.
        float end = JumpPlan.Spacing - plan.Gap - BeforeGate;
        var deck = new Vector3(0, -Thickness / 2, (end - BeforeGate) / 2);
        var size = new Vector3(2 * HalfWidth, Thickness, end + BeforeGate);
        MeshBuilder road = new MeshBuilder()
            .Paint(Color.Hex(0x4A4E5C)).Box(deck, size).Paint(Palette.White, glow: 0.3f);
        // Centre dashes, 3 long and 8 apart, stop short of the foot of the lip, where they would
        // sink into the slope.
        for (float z = 4 - BeforeGate; z < end - LipLength; z += 8)
        {
            road.Plane(new Vector3(0, 0.02f, z), new Vector2(0.25f, 3));
        }

        // Set its own height below the underside of the deck, so that its top meets the deck.
        road.Paint(Palette.Mist)
            .Cylinder(new Vector3(0, -Thickness - plan.Start.Y, deck.Z), 1.6f, plan.Start.Y, sides: 10);

        // The corners run round the slope from the foot on one side to the foot on the other. The
        // drawn ramp and its collider both use them, so a change here moves both.
        Vector3 foot = new(0, 0, end - LipLength), lip = new(0, LipHeight, end), side = HalfWidth * Vector3.UnitX;
        Vector3[] slope = [foot - side, lip - side, lip + side, foot + side];
        MeshBuilder bright = new MeshBuilder()
            .Paint(Palette.Panel).Quad(slope[0], slope[1], slope[2], slope[3])
            .Triangle(slope[0], slope[1] with { Y = 0 }, slope[1]).Triangle(slope[3], slope[2], slope[2] with { Y = 0 })
            .Paint(Color.White, glow: 0.5f).Box(lip, new Vector3(2 * HalfWidth, 0.12f, 0.4f))
            .Box(deck + side, size with { X = 0.5f, Y = Thickness + 0.1f })
            .Box(deck - side, size with { X = 0.5f, Y = Thickness + 0.1f });
        // The slope rises 0.9 over 10, about 5.1 degrees, so the chevrons are tipped by 84.9
        // degrees instead of 90 to lie along it.
        var onSlope = new Vector3(90 - float.RadiansToDegrees(MathF.Atan(LipHeight / LipLength)), 0, 0);
        // Two rows of three: i = 4 gives row 1, column 1, which is the middle chevron 70% of the
        // way up.
        foreach ((int row, int column) in Enumerable.Range(0, 6).Select(i => Math.DivRem(i, 3)))
        {
            bright.At(Vector3.Lerp(foot, lip, 0.28f + 0.42f * row) + side * 0.62f * (column - 1), onSlope)
                .Chevron(width: 3.8f, depth: 0.06f);
        }

        // A renderer apart from the road's, so that Gate can pass it on for tinting and leave the
        // road's colours alone.
        trim = new MeshRenderer { Mesh = bright.Build(), Material = PropModels.Paint, CastsShadows = false };
        // The box covers just the flat deck, so the lip needs a mesh collider of its own.
        return new SceneObject("Platform").Has(
            new MeshRenderer { Mesh = road.Build(), Material = PropModels.Paint, CastsShadows = false },
            trim,
            new BoxCollider { Size = size, Centre = deck },
            new MeshCollider { Mesh = new CollisionMesh(slope, [0, 1, 2, 0, 2, 3]) });
    }

    private static Mesh Net(float length)
    {
        // Across the width of 96 this gives 33 cords, from -48 to 48 with both edges included.
        const float Pitch = 3;
        var cords = new MeshBuilder().Paint(Palette.White);
        for (float x = -length / 2; x <= length / 2; x += Pitch)
        {
            cords.Plane(new Vector3(x, 0, 0), new Vector2(0.1f, NetWidth));
        }

        for (float z = -NetWidth / 2; z <= NetWidth / 2; z += Pitch)
        {
            cords.Plane(new Vector3(0, 0, z), new Vector2(length, 0.1f));
        }

        return cords.Build();
    }
}
