using Sundrift.Content.Shaders;
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Driving;

/// <summary>What flies from a car's tyres and bodywork. Each waits to be told to emit.</summary>
internal static class DrivingParticles
{
    public static ParticleSystem TyreSmoke() => Cloud(Color.Hex(0xf2f2f4, 0.34f), radius: 0.12f);

    public static ParticleSystem Dust() => Cloud(Color.Hex(0xecd9a8, 0.5f), radius: 0.8f);

    public static ParticleSystem Sparks(float rate) => new()
    {
        Material = Materials.Additive(texture: EffectTextures.Dot),
        IsEmitting = false,
        Rate = rate,
        Capacity = 96,
        Lifetime = new FloatRange(0.2f, 0.55f),
        StartSize = new FloatRange(0.04f, 0.08f),
        Speed = new FloatRange(2, 8),
        Spread = 75,
        Stretch = 0.035f,
        Acceleration = new Vector3(0, -9.8f, 0),
        StartColor = Color.Hex(0xffe2a0),
        EndColor = Color.Hex(0xff5a14, 0),
    };

    // Few and short-lived: they pass right by the camera, where each one covers much of the screen.
    private static ParticleSystem Cloud(Color color, float radius) => new()
    {
        Material = Materials.Smoke(),
        IsEmitting = false,
        Capacity = 40,
        Lifetime = new FloatRange(0.55f, 0.95f),
        StartSize = new FloatRange(0.5f, 0.8f),
        Growth = 3.2f,
        Speed = new FloatRange(0.6f, 1.8f),
        Spread = 50,
        Radius = radius,
        Drag = 2.5f,
        InheritedVelocity = 0.55f,
        Acceleration = new Vector3(0, 1, 0),
        Spin = new FloatRange(-70, 70),
        StartColor = color,
        FadeIn = 0.08f,
    };
}
