/*
 * Turns the live particles into camera-facing quads in world coordinates, rewriting one mesh for
 * each picture view. Submit works out the size, colour and fading of each particle, Axes gives the
 * half-edges of its quad, and the mesh joins the draw list as a single item.
 */
namespace Sundrift.Engine.Graphics;

public sealed partial class ParticleSystem
{
    // A puff that would fill the screen fades out instead: it hides the road, and its pixels are the dearest there are.
    private const float HiddenWithinSizes = 1.2f;
    private const float ClearBeyondSizes = 2.6f;

    private Mesh? mesh;

    protected internal override void Submit(DrawList list)
    {
        View view = list.View;
        if (view.Pass != ViewPass.Picture || Count == 0 || mesh is null || !list.IsInRange(this))
        {
            return;
        }

        Color endColor = EndColor ?? StartColor.WithAlpha(0);
        int quads = 0;
        foreach (ref readonly Particle particle in particles.AsSpan(0, Count))
        {
            float life = Scalar.InverseLerp(0, particle.Lifetime, particle.Age);
            // Growth slows with age: if it is 3, a particle halfway through its life is already 1
            // + 2 * 0.75 = 2.5 times its size.
            float size = particle.Size * float.Lerp(1, Growth, life * (2 - life));
            Vector3 centre = IsLocal ? Object.PointToWorld(particle.Position) : particle.Position;
            Vector4 colour = (Color.Lerp(StartColor, endColor, life) * particle.Tint).ToVector4();
            colour.W *= FadeIn > 0 ? Scalar.Saturate(life / FadeIn) : 1;
            // At size 2 a puff is invisible 2.4 from the eye, half faded at 3.8 and at full
            // strength at 5.2.
            colour.W *= Scalar.InverseLerp(
                size * HiddenWithinSizes, size * ClearBeyondSizes, Vector3.Distance(centre, view.Eye));
            if (colour.W > 0.004f)
            {
                (Vector3 right, Vector3 up) = Axes(view, particle, size / 2);
                var corner = new Vertex(centre, Vector3.UnitY, default, colour);
                // Counting only visible particles packs their quads at the front of the mesh, as
                // UseQuads needs.
                Span<Vertex> quad = mesh.Vertices.AsSpan(quads++ * 4);
                quad[0] = corner with { Position = centre - right - up, Uv = new(0, 1, 0, 0) };
                quad[1] = corner with { Position = centre - right + up, Uv = new(0, 0, 0, 0) };
                quad[2] = corner with { Position = centre + right + up, Uv = new(1, 0, 0, 0) };
                quad[3] = corner with { Position = centre + right - up, Uv = new(1, 1, 0, 0) };
            }
        }

        // Must precede Add, which reads the new index count and bounds, and drops a mesh with no
        // quads.
        mesh.UseQuads(quads);
        list.Add(this, mesh, Matrix4x4.Identity);
    }

    private (Vector3 Right, Vector3 Up) Axes(View view, in Particle particle, float radius)
    {
        Vector3 velocity = IsLocal ? Object.DirectionToWorld(particle.Velocity) : particle.Velocity;
        Vector3 streak = velocity.OnPlane(view.Forward) * Stretch / 2;
        if (streak.Normalised is var along && along != Vector3.Zero)
        {
            // Size 1 and Stretch 0.1 at speed 10 across the view make a quad 2 long and still 1
            // wide.
            return (Vector3.Cross(along, view.Forward) * radius, along * radius + streak);
        }

        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age));
        // With no Stretch, or motion only along the view, there is no streak to align to, so the
        // particle's own spin turns it.
        return ((view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius);
    }
}
