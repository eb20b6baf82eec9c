/*
 * Builds a cubic curve for each pair of neighbouring controls and samples it from start to end.
 * Both curves at an inner control share one tangent direction, so the line has no kink there.
 */
using static System.MathF;

namespace Sundrift.Content.Island.Roads;

/// <summary>Smooth curves through a few hand-placed points.</summary>
internal static class Spline
{
    /// <summary>
    /// Points about a spacing apart. The curve leaves and arrives along the given directions, if any.
    /// </summary>
    public static List<Vector3> Through(Vector3[] controls, float spacing, Vector3? leaving = null,
        Vector3? arriving = null)
    {
        List<Vector3> points = [];
        for (int i = 0; i < controls.Length - 1; i++)
        {
            Vector3 from = controls[i], to = controls[i + 1];
            float length = Vector3.Distance(from, to);
            Vector3 leave = Tangent(i) * length, arrive = Tangent(i + 1) * length;
            int steps = (int)Ceiling(length / spacing);
            // Stops before t reaches 1 because the next curve adds that point itself; the last
            // control is added after the loop. A length of 25 at spacing 10 gives t = 0, 1/3 and
            // 2/3.
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps, s = 1 - t;
                points.Add(s * s * ((1 + 2 * t) * from + t * leave) + t * t * ((1 + 2 * s) * to - s * arrive));
            }
        }

        points.Add(controls[^1]);
        return points;

        // Given directions are used as they are, so they should have unit length like the computed
        // ones.
        Vector3 Tangent(int i) =>
            i == 0 ? leaving ?? (controls[1] - controls[0]).Normalised
            : i == controls.Length - 1 ? arriving ?? (controls[^1] - controls[^2]).Normalised
            : (controls[i + 1] - controls[i - 1]).Normalised;
    }
}
