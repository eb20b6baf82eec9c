using Sundrift.Content.Cars.Shading;
using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;

namespace Sundrift.Content.Showroom;

/// <summary>
/// The hall in which cars are shown. It stands at the origin with its floor at height 0, and looks its best from +Z.
/// </summary>
public static class ShowroomSet
{
    /// <summary>Turns a car's nose to the right of a camera at +Z, showing its front and its flank.</summary>
    public const float CarYaw = -43;

    /// <summary>A camera must stay within this distance of the middle.</summary>
    public const float CameraRange = ShowroomMeshes.Radius - 1;

    /// <summary>The hall, a floor that cars can stand on, and the studio light on them.</summary>
    /// <param name="carSpot">Whatever is under this object is mirrored in the floor. It stays where it is.</param>
    public static SceneObject Build(SceneObject carSpot)
    {
        var paint = new Material(ShaderLibrary.Get("Cars/Showroom"))
        {
            Blending = Blending.Alpha,
            Queue = RenderQueue.Sky,
            IsTwoSided = true,
        };
        return new SceneObject("Showroom")
        {
            Components =
            [
                new MeshRenderer { MeshSource = () => ShowroomMeshes.Hall, Material = paint },
                new FloorReflection { Subject = carSpot, Material = paint },
                new StudioLight(),
                new BoxCollider
                {
                    Size = new Vector3(2 * CameraRange, 1, 2 * CameraRange),
                    Centre = -Vector3.UnitY / 2,
                },
            ],
        };
    }

    /// <summary>A camera with the long lens that flatters a car. Any other needs a black background too.</summary>
    public static Camera BuildCamera()
    {
        var stand = new SceneObject("Showroom camera") { LocalPosition = new Vector3(0, 1.4f, 8.2f) };
        stand.LookAt(new Vector3(-0.12f, 0.7f, 0));
        return stand.Add(new Camera { FieldOfView = 23, Background = Color.Black, PrefersMultisampling = true });
    }

    private sealed class StudioLight : Component
    {
        protected override void OnEnable() => CarMaterials.Current.IsInStudio = true;

        protected override void OnDisable() => CarMaterials.Current.IsInStudio = false;
    }
}
