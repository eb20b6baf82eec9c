using System.Runtime.InteropServices;
using Sundrift.Engine.Graphics;

namespace Sundrift.Desktop.Rendering;

/// <summary>Mirrors the Frame block of the prelude, which says what each field holds.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    // Head lights throw a beam that is this much lower than it is wide.
    private const float BeamFlatness = 0.75f;

    public Matrix4x4 ViewProjection, WorldToShadow;
    public Vector4 NearRegion, FarRegion, MovingRegion;
    public Vector4 Eye, Right, Up;
    public Vector4 Sun, SunColour, SkyLight, BounceLight, Orb, Zenith, Horizon, OrbHaze;
    public Vector4 BeamAcross, BeamUp, BeamAlong, BeamColour;

    public void SetView(View view)
    {
        ViewProjection = view.ViewProjection;
        (Eye, Right, Up) = (new Vector4(view.Eye, Time.Now), view.Right.AsVector4(), view.Up.AsVector4());
    }

    public void SetSky(in SkyLook look, float landRadius, Light? sun)
    {
        Sun = new Vector4(-sun?.Object.Forward ?? Vector3.UnitY, look.Night);
        SunColour = sun?.Radiance.AsVector4() ?? default;
        (SkyLight, BounceLight) = (look.SkyLight.AsVector4(), look.BounceLight.AsVector4());
        Orb = new Vector4(look.Orb, 0.5f / landRadius);
        (Zenith, OrbHaze) = (look.Zenith.ToVector4(), look.OrbHaze.ToVector4());
        Horizon = new Vector4(look.Horizon.ToVector3(), look.HazePerMetre);
    }

    /// <summary>
    /// Along runs from 0 at the lamp to 1 at its range; across and up, divided by it, are 1 at the edge.
    /// </summary>
    public void SetBeam(Light beam)
    {
        SceneObject lamp = beam.Object;
        float halfWidth = beam.Range * MathF.Tan(float.DegreesToRadians(beam.SpotAngle) / 2);
        BeamAcross = Plane(lamp.Right / halfWidth);
        BeamUp = Plane(lamp.Up / (halfWidth * BeamFlatness));
        BeamAlong = Plane(lamp.Forward / beam.Range);
        BeamColour = beam.Radiance.AsVector4();

        Vector4 Plane(Vector3 normal) => new(normal, -Vector3.Dot(normal, lamp.Position));
    }
}
