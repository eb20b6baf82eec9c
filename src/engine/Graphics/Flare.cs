namespace Sundrift.Engine.Graphics;

/// <summary>The glare of a lamp: a sprite that faces the camera and answers to a brightness.</summary>
public sealed class Flare : SpriteRenderer
{
    public Flare() => Facing = Facing.Camera;

    /// <summary>0 is dark and 1 its full size and strength.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>The lamp shines along its object's +Z only, and its glare fades as it turns away.</summary>
    public bool IsDirectional { get; set; }

    /// <summary>How far it is drawn in front of its lamp, so that the lamp's housing does not slice it.</summary>
    public float Clearance { get; set; } = 0.3f;

    protected internal override void Submit(DrawList list)
    {
        Vector3 toEye = (list.View.Eye - Object.Position).Normalised;
        float facing = IsDirectional ? Scalar.SmoothStep(0.05f, 0.6f, Vector3.Dot(Object.Forward, toEye)) : 1;
        float strength = Brightness * facing;
        if (strength > 0)
        {
            Submit(list, Object.Position + toEye * Clearance, MathF.Sqrt(strength));
        }
    }
}
