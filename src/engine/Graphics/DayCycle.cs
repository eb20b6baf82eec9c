namespace Sundrift.Engine.Graphics;

/// <summary>Takes an atmosphere and its sun from day to night and back, through a sunset.</summary>
public sealed class DayCycle : Component
{
    public required Atmosphere Atmosphere { get; init; }

    /// <summary>The directional light that plays both the sun and the moon. The cycle sets its colour.</summary>
    public required Light Sun { get; init; }

    /// <summary>
    /// Evenly spaced from day to night. Shadows end with the first that is wholly night, so let the orb give no light
    /// in that one.
    /// </summary>
    public required IReadOnlyList<SkyLook> Looks { get; init; }

    public float BlendSeconds { get; init; } = 16;

    /// <summary>The time will change while the player drives, so the renderer gets ready for every hour.</summary>
    public bool IsChangeable { get; set; }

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
        Sun.Object.LocalRotation = Quaternion.Looking(-Looks[0].Orb);
        Sun.Color = Color.From(new Vector4(Vector3.SquareRoot(look.OrbLight), 1));
    }
}
