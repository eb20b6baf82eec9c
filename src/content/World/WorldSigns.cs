using Sundrift.State;
using Sundrift.World.Markers;
using Sundrift.World.Scripts;

namespace Sundrift.Content.World;

/// <summary>
/// Pieces of interface that float in the world, face the view and are drawn only from nearby, though not from too
/// near: a sign that the car drives under or past would otherwise sweep across the screen as the camera goes by.
/// </summary>
internal static class WorldSigns
{
    private const float GoneWithin = 5;
    private const float WholeBeyond = 10;

    public static SceneObject Build(float height, float metresPerUnit, float seenWithin, params ISceneMember[] content)
    {
        var fade = new CanvasGroup { BlocksPointers = false };
        SceneObject face = Kit.On("Face", Place.Sized(400, 400), new Canvas { Mode = CanvasMode.World })
            .With(content).Has(new EventIconRotator(), new CanvasCarCamera(), fade, new FadesUpClose(fade))
            .Hidden().Object;
        face.LocalScale = new Vector3(metresPerUnit);
        return new SceneObject("Sign") { LocalPosition = Vector3.UnitY * height }
            .With(face).Has(new DistanceDisableObject { distance = seenWithin, objectToDisable = face });
    }

    private sealed class FadesUpClose(CanvasGroup fade) : Component
    {
        protected override void OnLateFrame() => fade.Alpha = Scalar.SmoothStep(GoneWithin, WholeBeyond,
            Vector3.Distance(TheManager.mainGamePlayCam.Object.Position, Object.Position));
    }
}
