using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Plan;
using Sundrift.Content.Island.Roads;

namespace Sundrift.Harness.Piloting;

/// <summary>Ways for the autopilot to drift and to jump.</summary>
public static class StuntLines
{
    /// <summary>Round and round to the left, from a start that faces along the circle.</summary>
    public static Polyline Circles(Pose start, float radius, int turns)
    {
        const int StepsATurn = 60;
        Vector3 centre = start.PointToWorld(-Vector3.UnitX * radius);
        return new Polyline(Enumerable.Range(0, StepsATurn * turns + 1).Select(step =>
            centre + Quaternion.FromYaw(-360f / StepsATurn * step).Rotate(start.Position - centre)));
    }

    /// <summary>Over a ramp, and then to one side and back round to the start of the run-up.</summary>
    public static (Polyline Over, Polyline Back) Lap(Ramp ramp)
    {
        const float RunUp = 60, RunOut = 60, Aside = 18;
        Polyline over = ramp.Line(RunUp, RunOut);
        Vector2 forward = ramp.Placement.Forward;
        Vector3 ahead = forward.AtHeight(0), aside = -forward.RightOf.AtHeight(0) * Aside;
        Vector3 start = over.PointAt(0), end = over.PointAt(over.Length);
        Vector3[] back = [end, end + ahead * 20 + aside, start + aside - ahead * 25, start - ahead * 10, start];
        return (over, new Polyline(back).Rounded());
    }
}
