using Sundrift.Common.Util;
using Sundrift.State.Saves;

namespace Sundrift.World.Scores;

/// <summary>
/// A stunt scores on new ground only, so that circling one spot or taking the same ramp again and again does not
/// pay. Each patch of ground holds one pass of drift, and each take-off one jump, until it is fresh again.
/// </summary>
public static class ScoredGround
{
    public static readonly TimeSpan Rest = TimeSpan.FromMinutes(10);

    /// <summary>In metres, a side.</summary>
    private const float Patch = 16;

    /// <summary>A drift straight across a fresh patch counts in full, even from corner to corner.</summary>
    private const float DriftAPatch = Patch * 1.42f;

    /// <summary>Wider than a ramp, so that a ramp is one take-off wherever its lip is left.</summary>
    private const float TakeOffReach = 16;

    private static StuntData Data => UserStunts.GetData();

    /// <summary>Takes metres of drift from the patch under the car.</summary>
    /// <returns>Those that count.</returns>
    public static float Drift(Vector2 at, float metres)
    {
        Vector2 corner = CornerOf(at);
        StuntPlace patch = Find(Data.Drifts, corner, reach: 0) ?? Add(Data.Drifts, corner);
        float counted = Math.Clamp(DriftAPatch - patch.Metres, 0, metres);
        patch.Metres += counted;
        return counted;
    }

    /// <summary>Whether a jump that leaves the ground here counts. If it does, the place is taken.</summary>
    public static bool TakeOff(Vector2 at)
    {
        bool isFresh = Find(Data.TakeOffs, at, TakeOffReach) is null;
        if (isFresh)
        {
            Add(Data.TakeOffs, at);
        }

        return isFresh;
    }

    /// <summary>How long until the patch under the car is fresh again.</summary>
    public static TimeSpan DriftRestLeft(Vector2 at) =>
        Find(Data.Drifts, CornerOf(at), reach: 0) is { } patch ? Left(patch) : TimeSpan.Zero;

    /// <summary>How long until a jump from here scores again: zero if it does now.</summary>
    public static TimeSpan TakeOffRestLeft(Vector2 at) =>
        Find(Data.TakeOffs, at, TakeOffReach) is { } place ? Left(place) : TimeSpan.Zero;

    private static Vector2 CornerOf(Vector2 at) =>
        new Vector2(MathF.Floor(at.X / Patch), MathF.Floor(at.Y / Patch)) * Patch;

    /// <summary>
    /// The place within reach that is still resting. Those that are fresh again are forgotten on the way, so that
    /// the profile holds only what matters, and so are those that a clock put back would keep for longer.
    /// </summary>
    private static StuntPlace? Find(List<StuntPlace> places, Vector2 at, float reach)
    {
        long now = TimeWrapper.GetCurrentMilliseconds();
        StuntPlace? found = null;
        for (int i = places.Count - 1; i >= 0; i--)
        {
            StuntPlace place = places[i];
            if (place.Until <= now || place.Until > now + (long)Rest.TotalMilliseconds)
            {
                places.RemoveAt(i);
            }
            else if (Vector2.Distance(new(place.East, place.North), at) <= reach)
            {
                found = place;
            }
        }

        return found;
    }

    private static StuntPlace Add(List<StuntPlace> places, Vector2 at)
    {
        long until = TimeWrapper.GetCurrentMilliseconds() + (long)Rest.TotalMilliseconds;
        var place = new StuntPlace { East = at.X, North = at.Y, Until = until };
        places.Add(place);
        return place;
    }

    private static TimeSpan Left(StuntPlace place) =>
        TimeSpan.FromMilliseconds(Math.Max(place.Until - TimeWrapper.GetCurrentMilliseconds(), 0));
}
