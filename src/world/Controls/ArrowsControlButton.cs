using Sundrift.Common.Tweening;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Pointers;
using Sundrift.State;

namespace Sundrift.World.Controls;

/// <summary>One of the two steering arrows. A finger may slide from one to the other without lifting.</summary>
public sealed class ArrowsControlButton : HeldControl, IEnterHandler
{
    public const float DefaultSensitivity = 2;
    public const float DefaultGravity = 5;

    private const float CoverAlpha = 0.5f;
    private const float CoverSeconds = 0.15f;

    private static readonly AppLocal<Ramps> ramps = new(() => new Ramps());

    /// <summary>How fast the steering comes on, in full locks a second.</summary>
    public static ref float sensitivity => ref ramps.Value.Sensitivity;

    public static ref float rightInput => ref ramps.Value.Right;

    public static ref float leftInput => ref ramps.Value.Left;

    public required bool right { get; init; }

    /// <summary>Lights up under a finger, also one that slid on.</summary>
    public required Image cover { get; init; }

    /// <summary>How fast the steering lets go.</summary>
    public float gravity { get; init; } = DefaultGravity;

    public void OnPointerEnter(PointerEvent pointer) => ChangeHolds(+1);

    public void OnPointerExit(PointerEvent pointer) => ChangeHolds(-1);

    private Glide Lighting => field ??= new Glide(
        CoverSeconds, Ease.OutQuad, () => cover.Alpha, alpha => cover.Alpha = Scalar.Saturate(alpha));

    protected override void Apply(bool pressing)
    {
        Tweens.Kill(cover);
        Lighting.To(pressing ? CoverAlpha : 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Lighting.Advance();
        ref float ramp = ref right ? ref rightInput : ref leftInput;
        ramp = Scalar.Saturate(ramp + Time.Delta * (IsPressed ? sensitivity : -gravity));
        TheManager.carController.SteerInput = Math.Clamp(rightInput - leftInput + SteeringKeys.Stick(Element), -1, 1);
    }

    protected override void OnDisable() => (right ? ref rightInput : ref leftInput) = 0;

    private sealed class Ramps
    {
        public float Sensitivity = DefaultSensitivity;
        public float Right;
        public float Left;
    }
}
