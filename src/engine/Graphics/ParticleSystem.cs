namespace Sundrift.Engine.Graphics;

/// <summary>Emits billboards along its object's +Z, and moves, grows and fades them in game time.</summary>
public sealed partial class ParticleSystem : Drawable
{
    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles emitted at once whenever it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>How long it emits for once played. 0 is a burst alone.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Off holds new particles back without stopping it; those in the air live on.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Destroys its object once it has played and the last particle is gone.</summary>
    public bool DestroysWhenDone { get; set; }

    public int Capacity { get; init; } = 128;

    public FloatRange Lifetime { get; set; } = 1;

    /// <summary>A new particle's width in metres.</summary>
    public FloatRange StartSize { get; set; } = 1;

    /// <summary>How many times its first size a particle is at the end of its life.</summary>
    public float Growth { get; set; } = 1;

    public FloatRange Speed { get; set; }

    /// <summary>Degrees that a particle may stray from +Z; 180 is every way.</summary>
    public float Spread { get; set; }

    /// <summary>Particles start anywhere within this distance of the object.</summary>
    public float Radius { get; set; }

    /// <summary>In the world's axes: (0, -9.8, 0) for sparks, a little upward for smoke.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>A steady velocity on top of each particle's own, in the world's axes.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>How quickly particles lose their speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of the object's own velocity that a new particle keeps.</summary>
    public float InheritedVelocity { get; set; }

    /// <summary>Degrees a second. Particles that spin start at any angle.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Draws each particle as a streak of the way that it goes in so many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Particles travel with the object, as a flame does, rather than stay behind in the world.</summary>
    public bool IsLocal { get; init; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>What the colour has become at the end of a life; by default the same, faded out.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Each particle is also tinted by one of these, as confetti is.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    /// <summary>The share of its life in which a particle fades in.</summary>
    public float FadeIn { get; set; }
}
