using Sundrift.Content.Island.Districts;
using Sundrift.Content.Island.Geometry;
using static System.MathF;

namespace Sundrift.Content.Island;

/// <summary>The hand-placed data of the island. Everything else grows from this and the seed.</summary>
public static class Layout
{
    public const float Size = 2560;
    public const float TownLevel = 3;
    public const float KerbHeight = 0.16f;
    public const float PavementLevel = TownLevel + KerbHeight;
    public const float PavementWidth = 5;
    public const float BlockPitch = 90;
    public const int BlocksX = 8;
    public const int BlocksZ = 5;
    public const float StreetHalfWidth = 7;
    public const float JunctionHalfWidth = 11;

    public static readonly MapArea Town = new(-360, -900, 360, -450);
    public static readonly MapArea Port = new(850, -720, 1060, -420);
    public static readonly MapArea Airport = new(800, -230, 1110, 520);
    public static readonly Vector2 TowerDistrict = new(20, -590);
    public static readonly Vector2 Summit = new(-230, 330);
    public static readonly Vector2 Lighthouse = new(-1075, 330);

    /// <summary>Sea stacks; Y is the radius.</summary>
    public static readonly Vector3[] Islets =
        [new(-1010, 30, -90), new(-1075, 17, -190), new(-1090, 42, -430), new(-640, 24, -1090), new(-870, 30, 860)];

    /// <summary>Anticlockwise, so the sea is on the right. The shoreline is derived from this road.</summary>
    public static readonly Vector3[] CoastRoad =
    [
        new(371, 3, -900), new(450, 3, -900), new(600, 3, -865), new(750, 3, -740), new(800, 3, -570),
        new(785, 3, -320), new(750, 3, -60), new(750, 3, 200), new(750, 7, 520), new(680, 18, 760),
        new(480, 27, 890), new(260, 24, 860), new(60, 30, 980), new(-220, 38, 1040), new(-480, 34, 930),
        new(-620, 27, 720), new(-840, 30, 590), new(-990, 33, 380), new(-960, 28, 170), new(-820, 23, 30),
        new(-790, 24, -150), new(-890, 20, -330), new(-890, 14, -540), new(-760, 7, -740), new(-590, 3, -875),
        new(-450, 3, -900), new(-371, 3, -900),
    ];

    /// <summary>Routes that follow the ground; each ends where it meets the coast road.</summary>
    public static readonly Vector2[][] CountryRoads =
    [
        [new(0, -439), new(0, -370), new(40, -240), new(190, -110), new(260, 90), new(200, 300), new(290, 520),
            new(250, 720), new(260, 860)],
        [new(-371, -540), new(-440, -540), new(-540, -480), new(-640, -430), new(-760, -510), new(-890, -540)],
        [new(371, -540), new(450, -540), new(560, -500), new(680, -560), new(800, -570)],
        [new(850, -570), new(830, -570), new(800, -570)],
        [new(800, 70), new(780, 70), new(750, 70)],
    ];

    public static Vector2 Junction(int i, int j) => new(Town.West + i * BlockPitch, Town.South + j * BlockPitch);

    /// <summary>Distance to the nearest paved district.</summary>
    public static float DistanceToBuiltUp(Vector2 p) =>
        Min(Town.Grow(22).DistanceTo(p), Min(Port.DistanceTo(p), Airport.DistanceTo(p)));
}
