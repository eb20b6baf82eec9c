using Sundrift.Content.Island.Land;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;

namespace Sundrift.Content.Island;

/// <summary>What cars stand on and run into.</summary>
public static class IslandColliders
{
    /// <summary>Walls and rails are slippery, so that a glancing blow costs some speed rather than all of it.</summary>
    private const float WallFriction = 0.15f;

    public static SceneObject Build()
    {
        IslandModel island = IslandModel.Shared;
        return new SceneObject("Colliders")
        {
            Children =
            [
                new SceneObject("Ground")
                {
                    LocalPosition = Terrain.Position(0, 0).AtHeight(0),
                    Components =
                    [
                        new HeightfieldCollider(island.Ground.Heights, Terrain.Cells + 1, Terrain.CellSize)
                        {
                            IsCutFromFirstCorner = true,
                        },
                        new GroundSurface { KindAt = point => island.Ground.SurfaceAt(point.Flat) },
                    ],
                },
                new SceneObject("Solids")
                {
                    Components = [new MeshCollider { Mesh = IslandScenery.Shared.Solids, Friction = WallFriction }],
                },
            ],
        };
    }
}
