namespace Sundrift.Engine.Graphics;

/// <summary>Takes an atmosphere and its sun from day to night and back, through a sunset.</summary>
public sealed class DayCycle : Component
{
    public required Atmosphere Atmosphere { get; init; }

    /// <summary>The directional light that plays both the sun and the moon. The cycle sets its colour and turns it.</summary>
    public required Light Sun { get; init; }

    /// <summary>
    /// Evenly spaced from noon to midnight, an odd number. In the middle one the orb must give no light: that is where
    /// the sun is swapped for the moon.
    /// </summary>
    public required IReadOnlyList<SkyLook> Looks { get; init; }

    public float BlendSeconds { get; init; } = 16;

    /// <summary>What it is heading for.</summary>
    public bool IsNight { get; set; }

    /// <summary>How far it has come: 0 is day and 1 is night.</summary>
    public float Phase
    {
        get;
        set
        {
            field = Scalar.Saturate(value);
            Show(field);
        }
    }

    /// <summary>Makes it day or night at once.</summary>
    public void JumpTo(bool isNight) => (IsNight, Phase) = (isNight, isNight ? 1 : 0);

    protected override void OnEnable() => Show(Phase);

    protected internal override void OnFrame() =>
        Phase = Scalar.MoveTowards(Phase, IsNight ? 1 : 0, Time.Delta / BlendSeconds);

    private void Show(float phase)
    {
        float place = phase * (Looks.Count - 1);
        int index = Math.Min((int)place, Looks.Count - 2);
        SkyLook look = Atmosphere.Look = SkyLook.Lerp(Looks[index], Looks[index + 1], place - index);

        // The sun sinks in the sky, but its light keeps its direction: the scenery's shadows are drawn only once.
        Sun.Object.LocalRotation = Quaternion.Looking(-Looks[phase < 0.5f ? 0 : ^1].Orb);
        Sun.Color = Color.From(new Vector4(Vector3.SquareRoot(look.OrbLight), 1));
    }
}
