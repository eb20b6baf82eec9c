using Sundrift.Content.Shaders;
using Sundrift.Content.Ui.Theme;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;
using Sundrift.World.Events;

namespace Sundrift.Content.Events;

/// <summary>The arches that courses run through. They stand across +Z, and nothing hits them.</summary>
internal static class Gates
{
    public const float HalfWidth = 7.2f;
    public const float Height = 6;

    public static LayerMask Player => LayerMask.Of(Layers.PlayerCar);

    /// <summary>White, to be tinted.</summary>
    public static Mesh Arch { get; } = Posts(Color.White)
        .Box(new Vector3(0, Height + 0.6f, 0), new Vector3(2 * HalfWidth + 0.6f, 0.8f, 0.6f)).Build();

    public static Mesh Chequered { get; } = BuildChequered();

    /// <summary>A wall of air across the way, which throws confetti as the car comes through.</summary>
    public static CheckPointTrigger Trigger(string name, float width, params SceneObject[] markers)
    {
        var confetti = new ParticleSystem
        {
            Material = Materials.Transparent(texture: EffectTextures.Dot),
            PlaysOnEnable = false, Duration = 0.1f, Rate = 0, Burst = 60, Radius = 5, Spread = 50,
            Lifetime = new(0.8f, 1.3f), StartSize = 0.3f, Speed = new(8, 16), Acceleration = Simulation.Gravity,
            Palette = [Palette.Sun, Palette.Coral, Palette.Aqua, Palette.White],
        };
        return new SceneObject(name)
        {
            Components = [new BoxCollider { IsTrigger = true, Size = new Vector3(width, 30, 2), Centre = 10 * Vector3.UnitY }],
            Children =
            [
                .. markers,
                new SceneObject("Confetti") { LocalPosition = new(0, 1, 18), LocalEulerAngles = new(-60, 0, 0), Components = [confetti] },
            ],
        }.Add(new CheckPointTrigger { _targetLayerMask = Player, _particles = [confetti] });
    }

    private static MeshBuilder Posts(Color colour) => new MeshBuilder().Paint(colour, glow: 0.5f)
        .Box(new Vector3(-HalfWidth, Height / 2, 0), new Vector3(0.6f, Height + 2, 0.6f))
        .Box(new Vector3(HalfWidth, Height / 2, 0), new Vector3(0.6f, Height + 2, 0.6f));

    private static Mesh BuildChequered()
    {
        const int Squares = 22;
        const float Square = 2 * (HalfWidth - 0.3f) / Squares;
        MeshBuilder arch = Posts(Palette.Sun);
        foreach ((int row, int column) in Enumerable.Range(0, 2 * Squares).Select(i => Math.DivRem(i, Squares)))
        {
            float x = (column - (Squares - 1) / 2f) * Square;
            arch.Paint(int.IsEvenInteger(row + column) ? Palette.White : Palette.Ink, glow: 0.3f)
                .Box(new Vector3(x, Height + row * Square, 0), new Vector3(Square, Square, 0.2f))
                .Plane(new Vector3(x, 0.06f, row * Square), new Vector2(Square));
        }

        return arch.Build();
    }
}
