using System.Diagnostics.CodeAnalysis;

namespace Sundrift.Engine.Graphics;

public sealed partial class ParticleSystem
{
    private Particle[] particles = [];

    // Its own generator, so that an effect more or less never changes the course of the game.
    private Random? random;
    private Vector3 lastPosition;
    private Vector3 objectVelocity;
    private float playedFor;
    private float owed;
    private bool isBurstDue;
    private bool hasPlayed;

    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    // After whatever moves the object in the late frame.
    protected internal override int CallOrder => 1000;

    /// <summary>Starts it from the beginning, with the systems on the objects under it.</summary>
    public void Play() => Object.GetAllInChildren<ParticleSystem>().ForEach(system => system.Start());

    /// <summary>Ends the emission, here and under it. Particles in the air live on.</summary>
    public void Stop() => Object.GetAllInChildren<ParticleSystem>().ForEach(system => system.IsPlaying = false);

    public void Clear() => Count = 0;

    /// <summary>Emits so many at once, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Spawn(Object.Position);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MakeRoom();
        lastPosition = Object.Position;
        if (PlaysOnEnable)
        {
            Start();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        float seconds = Time.Delta;
        if (seconds <= 0)
        {
            return;
        }

        Age(seconds);
        Vector3 position = Object.Position;
        objectVelocity = (position - lastPosition) / seconds;
        if (IsPlaying)
        {
            EmitAlong(lastPosition, position, seconds);
        }
        else if (DestroysWhenDone && hasPlayed && Count == 0)
        {
            Object.Destroy();
        }

        lastPosition = position;
    }

    private void Start() => (IsPlaying, hasPlayed, isBurstDue, playedFor, owed) = (true, true, true, 0, 0);

    // Spread along the frame's travel, so that a fast car leaves a plume and not a row of puffs.
    private void EmitAlong(Vector3 from, Vector3 to, float seconds)
    {
        if (IsEmitting)
        {
            Emit(isBurstDue ? Burst : 0);
            owed += Rate * Math.Clamp(Duration - playedFor, 0, seconds);
            int due = (int)owed;
            owed -= due;
            for (int i = 1; i <= due; i++)
            {
                Spawn(Vector3.Lerp(from, to, (float)i / due));
            }
        }

        isBurstDue = false;
        playedFor += seconds;
        IsPlaying = playedFor < Duration;
    }

    private void Spawn(Vector3 origin)
    {
        if (Count == Capacity)
        {
            return;
        }

        MakeRoom();
        Vector3 offset = Direction(random, 180) * Radius * random.NextSingle();
        Vector3 velocity = Direction(random, Spread) * Speed.Pick(random);
        particles[Count++] = new Particle
        {
            Position = IsLocal ? offset : origin + offset,
            Velocity = IsLocal ? velocity : Object.DirectionToWorld(velocity) + objectVelocity * InheritedVelocity,
            Lifetime = Lifetime.Pick(random),
            Size = StartSize.Pick(random),
            Angle = Spin == default ? 0 : random.NextSingle() * 360,
            Spin = Spin.Pick(random),
            Tint = Palette.Count > 0 ? Palette[random.Next(Palette.Count)] : Color.White,
        };
    }

    // Made when it wakes, which is mostly behind a loading screen, rather than at the first puff of a drive.
    [MemberNotNull(nameof(random), nameof(mesh))]
    private void MakeRoom()
    {
        random ??= new Random(Serial);
        particles = particles.Length == 0 ? new Particle[Capacity] : particles;
        mesh ??= Mesh.ForQuads(Capacity);
    }

    private void Age(float seconds)
    {
        Vector3 gain = InOwnAxes(Acceleration) * seconds, drift = InOwnAxes(Drift);
        float kept = MathF.Exp(-Drag * seconds);
        int living = 0;
        foreach (ref Particle particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + gain;
            particle.Position += (particle.Velocity + drift) * seconds;
            if (particle.Age < particle.Lifetime)
            {
                particles[living++] = particle;
            }
        }

        Count = living;
    }

    private Vector3 InOwnAxes(Vector3 world) => IsLocal ? Object.DirectionToLocal(world) : world;

    // Evenly spread over a cone about +Z.
    private static Vector3 Direction(Random random, float spread)
    {
        float along = float.Lerp(1, MathF.Cos(float.DegreesToRadians(spread)), random.NextSingle());
        (float sin, float cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - along * along, 0)), along);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Tint;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
