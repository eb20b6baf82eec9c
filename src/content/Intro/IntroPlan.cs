using Sundrift.Content.Island;
using Sundrift.Content.Island.Roads;

namespace Sundrift.Content.Intro;

/// <summary>Where the first drive runs, where along it each lesson opens, and what is said on the telephone.</summary>
public sealed record IntroPlan(
    Vector2 From, Vector2 To, float Steering, float Nitro, float Call, string Caller, string[] Lines)
{
    /// <summary>Metres of road before the start and beyond the finish.</summary>
    private const float RunUp = 14, RunOut = 70;

    private static readonly Lazy<Polyline> road = new(() => IslandModel.Shared.Roads.Route(Shared.From, Shared.To));

    public static IntroPlan Shared => field ??= DataFile.Read<IntroPlan>("intro.json");

    public static Polyline Road => road.Value;

    /// <summary>The middle of the road, from 0 at the start to 1 at the finish.</summary>
    public static Pose At(float share) => Road.PoseAt(float.Lerp(RunUp, Road.Length - RunOut, share));
}
