/*
 * Makes the moving controls of one cabin and poses them every frame from the car's steering, speed
 * and revs. Build places each part at a pivot from CockpitLayout, all as children of one object,
 * so their local positions can be compared directly. OnCreate then finds the car, and OnLateFrame
 * turns the wheel first and the forearms after it, because Reach reads the wheel's new rotation.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Content.Cars.Shading;
using Sundrift.Content.Cars.Templates;
using Sundrift.Engine.Graphics;
using Sundrift.Vehicles;

namespace Sundrift.Content.Cars.Cockpit;

/// <summary>Turns the steering wheel, with the driver's arms, and the needles, after the car that it is in.</summary>
internal sealed class CockpitRig : Component
{
    private const float DegreesAtFullLock = 75;
    private const float HandSpeed = 9;
    /// <summary>
    /// In the unit of the car's Speed: 170 gives a share of 0.5, a needle straight up.
    /// </summary>
    private const float DialTopSpeed = 340;

    /// <summary>
    /// In the wheel's own space, inside the rear end of the hand mesh; the left wrist is the same
    /// point with X negated.
    /// </summary>
    private static readonly Vector3 RightWrist = new(MovingParts.WheelRadius + 0.004f, 0.012f, -0.055f);

    /// <summary>
    /// Null if no parent has a controller; the wheel then stays straight and both needles rest at
    /// zero.
    /// </summary>
    private CarController? car;
    private float turn;

    public required SceneObject SteeringWheel { get; init; }

    public required SceneObject LeftForearm { get; init; }

    public required SceneObject RightForearm { get; init; }

    public required SceneObject SpeedNeedle { get; init; }

    public required SceneObject RevNeedle { get; init; }

    public static CockpitRig Build(CarDesign design)
    {
        // Lifts the needles 6 mm towards the driver, clear of the dial marks, which lie 3 mm out.
        const float NeedleLift = 0.006f;
        var layout = new CockpitLayout(design);
        Material material = CarMaterials.Current[Slot.Interior];
        var cabin = new SceneObject("Controls") { Tag = CarModel.CabinTag };
        return cabin.Add(new CockpitRig
        {
            SteeringWheel =
                Part("Steering wheel", layout.SteeringHub, () => MovingParts.SteeringWheel(design.Dashboard)),
            LeftForearm = Part("Forearm", layout.Elbow(-1), () => MovingParts.Forearm),
            RightForearm = Part("Forearm", layout.Elbow(1), () => MovingParts.Forearm),
            SpeedNeedle = Part("Needle", layout.Dial(-1) - Vector3.UnitZ * NeedleLift, () => MovingParts.Needle),
            RevNeedle = Part("Needle", layout.Dial(1) - Vector3.UnitZ * NeedleLift, () => MovingParts.Needle),
        });

        SceneObject Part(string name, Vector3 pivot, Func<Mesh> mesh) => cabin.AddChild(new SceneObject(name)
        {
            LocalPosition = pivot,
            Components = [new MeshRenderer { MeshSource = mesh, Material = material, CastsShadows = false }],
        });
    }

    protected override void OnCreate() => car = Object.GetInParents<CarController>();

    protected override void OnLateFrame()
    {
        float wanted = Math.Clamp(car?.SteerInput ?? 0, -1, 1) * DegreesAtFullLock;
        turn = float.Lerp(turn, wanted, Scalar.Damping(HandSpeed, Time.Delta));
        SteeringWheel.LocalEulerAngles = new Vector3(0, 0, -turn);
        Reach(LeftForearm, RightWrist with { X = -RightWrist.X });
        Reach(RightForearm, RightWrist);
        Show(SpeedNeedle, (car?.Speed ?? 0) / DialTopSpeed);
        Show(RevNeedle, car?.Engine.Revs ?? 0);
    }

    /// <summary>
    /// Share 0 gives +130 degrees, 0.5 gives 0 and 1 gives -130; shares beyond that range stop at
    /// the ends.
    /// </summary>
    private static void Show(SceneObject needle, float share) =>
        needle.LocalEulerAngles = new Vector3(0, 0, Dashboard.DialSweep * (1 - 2 * Scalar.Saturate(share)));

    private void Reach(SceneObject forearm, Vector3 wrist)
    {
        Vector3 toWrist =
            SteeringWheel.LocalPosition + SteeringWheel.LocalRotation.Rotate(wrist) - forearm.LocalPosition;
        forearm.LocalRotation = Quaternion.Looking(toWrist);
        // The forearm mesh is one metre long, so its Z scale is simply the distance to the wrist;
        // its thickness stays the same.
        forearm.LocalScale = new Vector3(1, 1, toWrist.Length());
    }
}
