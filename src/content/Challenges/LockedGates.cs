using Sundrift.Content.Island;
using Sundrift.Content.World;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.World.Challenges;

namespace Sundrift.Content.Challenges;

/// <summary>
/// Barriers across the runway at both ends of the sky deck, put up while a parkour runs: a car that has fallen off
/// stays below its course, within reach of the way back.
/// </summary>
internal static class LockedGates
{
    private const float Span = 26;
    private const float BoomHeight = 1.1f;
    private const float PostHeight = 1.6f;
    private const int Stripes = 9;

    /// <summary>How far past the start, and past the last landing, the barriers stand.</summary>
    private const float Clearance = 28;

    private static readonly Mesh barrier = Barrier();

    public static SceneObject Build()
    {
        ChallengePlan parkour = ChallengePlan.All.First(plan => plan.Type == ParkourRun.Type);
        Vector2 ahead = Vector2.Normalize(parkour.Start.Forward.Flat);
        Vector2 behind = parkour.At - ahead * Clearance;
        Vector2 lastLanding = parkour.Levels.SelectMany(level => level.Decks).Select(deck => deck[^1])
            .Select(point => new Vector2(point.X, point.Z))
            .MaxBy(point => Vector2.Dot(point - parkour.At, ahead));
        Vector2 beyond = lastLanding + ahead * Clearance;
        return new SceneObject("All gates locked").Hidden()
            .With(Gate(behind, parkour.Yaw), Gate(beyond, parkour.Yaw));
    }

    private static SceneObject Gate(Vector2 at, float yaw) =>
        PropModels.Show("Locked gate", barrier, within: 600)
            .Has(new BoxCollider { Centre = Vector3.UnitY * PostHeight / 2, Size = new(Span, PostHeight, 0.5f) })
            .With(WorldSigns.Build(
                PostHeight + 3,
                0.012f,
                seenWithin: 220,
                Kit.Disc(Place.Centre(0, 0), 200, Palette.Coral).With(Kit.Picture(Place.Inset(46), Icons.Lock))))
            .StandingAt(Pose.Facing(IslandModel.Shared.Ground.OnGround(at), yaw));

    /// <summary>A striped boom between two posts, across the local X axis.</summary>
    private static Mesh Barrier()
    {
        var mesh = new MeshBuilder();
        float stripe = Span / Stripes;
        for (int i = 0; i < Stripes; i++)
        {
            mesh.Paint(i % 2 == 0 ? Palette.Coral : Palette.White, glow: 0.25f)
                .Box(new Vector3((i + 0.5f) * stripe - Span / 2, BoomHeight, 0), new Vector3(stripe, 0.5f, 0.3f));
        }

        foreach (float x in (float[])[-Span / 2, Span / 2])
        {
            mesh.Paint(Palette.Raised).Box(new Vector3(x, PostHeight / 2, 0), new Vector3(0.5f, PostHeight, 0.5f));
        }

        return mesh.Build();
    }
}
