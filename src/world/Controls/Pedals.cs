using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui.Pointers;
using Sundrift.State;

namespace Sundrift.World.Controls;

/// <summary>A control that is held from the moment it is touched until the finger lifts.</summary>
public abstract class Pedal : HeldControl, IPressHandler
{
    private const float SunkScale = 0.8f;
    private const float SinkSeconds = 0.1f;

    /// <summary>What sinks under the foot. The area that takes the touch stays as it is.</summary>
    public SceneObject? Face { get; init; }

    private Glide? Sinking => Face is null ? null : field ??= SinkingOf(Face);

    public void OnPointerDown(PointerEvent pointer) => ChangeHolds(+1);

    public void OnPointerUp(PointerEvent pointer) => ChangeHolds(-1);

    protected void Sink(bool pressing)
    {
        if (Face is not null)
        {
            Tweens.Kill(Face);
            Sinking?.To(pressing ? SunkScale : 1);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Sinking?.Advance();
    }

    // Apart, or the face would be captured afresh at every look at the glide, which is every frame.
    private static Glide SinkingOf(SceneObject face) => new(
        SinkSeconds, Ease.InQuad, () => face.LocalScale.Y, height => face.LocalScale = new Vector3(1, height, 1));
}

public sealed class GasButton : Pedal
{
    private const float OpeningRate = 8;
    private const float ClosingRate = -10;

    /// <summary>Whether the drive's gas pedal is held.</summary>
    public static bool pressed => Published<GasButton>.Instance?.IsPressed == true;

    /// <summary>The throttle, from 0 to 1.</summary>
    public float input { get; set; }

    public float direction => IsPressed ? OpeningRate : ClosingRate;

    public void Pressed()
    {
        TheManager.carController.ThrottleInput = input;
        if (IsPressed)
        {
            TheManager.SetActiveLensFlares(false);
        }
    }

    protected override void Apply(bool pressing) => Sink(pressing);

    protected override void OnCreate() => Published<GasButton>.Instance = this;

    protected override void OnFrame()
    {
        base.OnFrame();
        input = Scalar.Saturate(input + Time.Delta * direction);
        Pressed();
    }
}

public sealed class BrakeButton : Pedal
{
    /// <summary>Whether the drive's brake pedal is held, which the brake input alone does not tell.</summary>
    public static bool pressed => Published<BrakeButton>.Instance?.IsPressed == true;

    protected override void OnCreate() => Published<BrakeButton>.Instance = this;

    protected override void Apply(bool pressing)
    {
        TheManager.carController.BrakeInput = pressing ? 1 : 0;
        TheManager.SetBrakeMaterial(pressing ? 1 : TheManager.brakeLightsOnDefaultEmmision);
        TheManager.SetActiveLensFlares(pressing);
        Sink(pressing);
    }
}

/// <summary>Lights the brake lamps without braking.</summary>
public sealed class BrakeButtonForLight : Pedal
{
    private const float Glow = 0.7f;

    protected override void Apply(bool pressing)
    {
        TheManager.SetBrakeMaterial(pressing ? Glow : 0);
        TheManager.SetActiveLensFlares(pressing);
    }
}

public sealed class HandBrakeButton : Pedal
{
    protected override void Apply(bool pressing)
    {
        // Let go in mid-slide, the tyres stay loose until the drift is over.
        if (pressing || !TheManager.carController.IsDrifting)
        {
            DriftMode.Set(pressing);
        }

        TheManager.carController.HandbrakeInput = pressing ? 1 : 0;
    }
}
