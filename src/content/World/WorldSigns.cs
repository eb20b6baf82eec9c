using Sundrift.World.Markers;
using Sundrift.World.Scripts;

namespace Sundrift.Content.World;

/// <summary>Pieces of interface that float in the world, face the view and are drawn only from nearby.</summary>
internal static class WorldSigns
{
    public static SceneObject Build(float height, float metresPerUnit, float seenWithin, params ISceneMember[] content)
    {
        SceneObject face = Kit.On("Face", Place.Sized(400, 400), new Canvas { Mode = CanvasMode.World })
            .With(content).Has(new EventIconRotator(), new CanvasCarCamera()).Hidden().Object;
        face.LocalScale = new Vector3(metresPerUnit);
        return new SceneObject("Sign") { LocalPosition = Vector3.UnitY * height }
            .With(face).Has(new DistanceDisableObject { distance = seenWithin, objectToDisable = face });
    }
}
