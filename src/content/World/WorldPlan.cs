using Sundrift.Content.Island;
using Sundrift.Content.Island.Roads;

namespace Sundrift.Content.World;

/// <summary>Where the island's pickups, cameras and props stand, from <c>data/world.json</c>.</summary>
public sealed record WorldPlan(
    CashTrail[] Cash,
    Spot[] LooseCash,
    Spot[] Diamonds,
    Spot[] Maps,
    Spot[] Gifts,
    CameraPlan[] SpeedCameras,
    PropRow[] Props)
{
    public static WorldPlan Shared { get; } = DataFile.Read<WorldPlan>("world.json");
}

/// <summary>Pickups spread evenly along the roads through some stops, from the first to the last.</summary>
public sealed record CashTrail(int Count, int Value, Vector2[] Through)
{
    public IEnumerable<Vector3> Points()
    {
        Polyline route = IslandModel.Shared.Roads.Route(Through);
        return Enumerable.Range(0, Count).Select(i => route.PointAt(route.Length * i / (Count - 1)));
    }
}

/// <summary>
/// A point on the ground or so far above it. One that is on a road moves to the middle of the nearest.
/// </summary>
public sealed record Spot(Vector2 At, float Above = 0, bool IsOnRoad = false)
{
    public Vector3 Position() => Vector3.UnitY * Above
        + (IsOnRoad ? IslandModel.Shared.Roads.Nearest(At).Position : IslandModel.Shared.Ground.OnGround(At));
}

/// <summary>A camera, with the km/h and the prize of each of its levels.</summary>
public sealed record CameraPlan(Vector2 At, float[] Speeds, int[] Prizes);

/// <summary>Props of one kind, each a step from the last.</summary>
public sealed record PropRow(PropKind Kind, Vector2 At, int Count = 1, Vector2 Step = default, float Yaw = 0);

public enum PropKind
{
    Cone,
    Barrel,
    Crate,
    PointBox,
    AntiBox,
    Tnt,
    BigTnt,
    SpeedPad,
    Spikes,
    TyreToken,
    RepairToken,
    DoubleToken,
    Hammer,
    Sweeper,
}
