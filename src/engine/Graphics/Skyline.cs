using System.Runtime.ExceptionServices;

namespace Sundrift.Engine.Graphics;

/// <summary>
/// Culls what hills and buildings hide. A fan of rays walks over a map of their heights and notes the steepest slope
/// met so far; whatever stays under that slope on every ray that it spans is hidden.
/// </summary>
public sealed class Skyline : Component
{
    private const int Rays = 200, Steps = 128;
    private const float HalfAngle = 1, FirstStep = 8, StepGrowth = 1.042f;

    private static readonly Vector2[] turns =
    [
        .. Enumerable.Range(0, Rays)
            .Select(ray => MathF.SinCos(float.Lerp(-HalfAngle, HalfAngle, (ray + 0.5f) / Rays)))
            .Select(angle => new Vector2(angle.Sin, angle.Cos)),
    ];

    private readonly float[] slopes = new float[Steps * Rays];
    private readonly Fan[] fans;
    private readonly CountdownEvent fansDone = new(0);
    private Exception? fanFailure;
    private Vector3 eye;
    private Vector2 ahead, right;

    public Skyline()
    {
        // The walk takes a millisecond on one core, at a moment when the others have little to do.
        int count = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
        fans = [.. Enumerable.Range(0, count).Select(fan => new Fan(this, Rays * fan / count, Rays * (fan + 1) / count))];
    }

    /// <summary>
    /// The top of whatever is solid from the ground up at a point on the map. It must never be too high.
    /// </summary>
    public required Func<Vector2, float> SolidHeightAt { get; init; }

    public required Func<Vector2, float> GroundHeightAt { get; init; }

    internal float AltitudeOf(Vector3 point) => MathF.Max(0, point.Y - MathF.Max(0, GroundHeightAt(point.Flat)));

    internal void Scan(Vector3 from, Vector3 forward)
    {
        Vector2 heading = forward.Flat.Normalised is var flat && flat != Vector2.Zero ? flat : Vector2.UnitY;
        if (from == eye && heading == ahead)
        {
            return;
        }

        (eye, ahead, right) = (from, heading, new Vector2(heading.Y, -heading.X));

        // A camera under a roof is inside what the map holds to be solid, and the map then says nothing of its view.
        bool isIndoors = SolidHeightAt(eye.Flat) > eye.Y;
        Array.Fill(slopes, float.MinValue, 0, isIndoors ? slopes.Length : Rays);
        if (isIndoors)
        {
            return;
        }

        fansDone.Reset(fans.Length);
        for (int fan = 1; fan < fans.Length; fan++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(fans[fan], preferLocal: false);
        }

        fans[0].Execute();
        fansDone.Wait();
        if (Interlocked.Exchange(ref fanFailure, null) is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }
    }

    internal bool Hides(in Bounds bounds)
    {
        Vector2 offset = (bounds.Centre - eye).Flat, extent = bounds.Extent.Flat;
        float nearest = Vector2.MaxNative(Vector2.Abs(offset) - extent, Vector2.Zero).Length();
        if (nearest <= FirstStep)
        {
            return false;
        }

        float leftmost = MathF.PI, rightmost = -MathF.PI;
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 point = offset + extent * new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            float angle = Bearing(Vector2.Dot(point, right), Vector2.Dot(point, ahead));
            (leftmost, rightmost) = (MathF.Min(leftmost, angle), MathF.Max(rightmost, angle));
        }

        if (leftmost < -HalfAngle || rightmost > HalfAngle)
        {
            return false;
        }

        float rise = bounds.Max.Y - eye.Y;
        float slope = rise / (rise > 0 ? nearest : offset.Length() + extent.Length());
        int step = Math.Min((int)MathF.Log(nearest / FirstStep, StepGrowth), Steps - 1);
        for (int ray = RayAt(leftmost, -1), last = RayAt(rightmost, 1); ray <= last; ray++)
        {
            if (slopes[step * Rays + ray] < slope)
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnEnable() => Registry<Skyline>.Members.Add(this);

    protected override void OnDisable() => Registry<Skyline>.Members.Remove(this);

    /// <summary>
    /// Like <see cref="MathF.Atan2"/>, within a thousandth of a ray's width, which is far less than the margin that
    /// <see cref="RayAt"/> leaves. It is called for every corner of everything that may be drawn.
    /// </summary>
    private static float Bearing(float across, float along)
    {
        float x = MathF.Abs(along), y = MathF.Abs(across);
        float ratio = MathF.Min(x, y) / MathF.Max(MathF.Max(x, y), float.Epsilon), square = ratio * ratio;
        float angle = ratio * (0.99997726f + square * (-0.33262347f + square * (0.19354346f
            + square * (-0.11643287f + square * (0.05265332f - 0.0117212f * square)))));
        angle = y > x ? MathF.PI / 2 - angle : angle;
        angle = along < 0 ? MathF.PI - angle : angle;
        return MathF.CopySign(angle, across);
    }

    /// <summary>Walks some of the rays outwards, noting the steepest slope met so far at each step.</summary>
    private void WalkRays(int firstRay, int endRay)
    {
        float distance = FirstStep;
        for (int step = 1; step < Steps; step++)
        {
            distance *= StepGrowth;
            for (int ray = firstRay; ray < endRay; ray++)
            {
                Vector2 point = eye.Flat + (right * turns[ray].X + ahead * turns[ray].Y) * distance;
                float slope = (SolidHeightAt(point) - eye.Y) / distance;
                slopes[step * Rays + ray] = float.MaxNative(slope, slopes[(step - 1) * Rays + ray]);
            }
        }
    }

    private static int RayAt(float angle, int margin) =>
        Math.Clamp((int)((angle / HalfAngle + 1) / 2 * Rays) + margin, 0, Rays - 1);

    /// <summary>One share of the rays, walked on whichever thread is free.</summary>
    private sealed class Fan(Skyline skyline, int firstRay, int endRay) : IThreadPoolWorkItem
    {
        public void Execute()
        {
            try
            {
                skyline.WalkRays(firstRay, endRay);
            }
            catch (Exception failure)
            {
                skyline.fanFailure = failure;
            }
            finally
            {
                skyline.fansDone.Signal();
            }
        }
    }
}
