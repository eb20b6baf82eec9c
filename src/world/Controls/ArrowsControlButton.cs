using Sundrift.Common.Tweening;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Pointers;
using Sundrift.State;

namespace Sundrift.World.Controls;

/// <summary>
/// A steering arrow, of the side or sides that it serves. A finger may slide from one to the other without lifting.
/// </summary>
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

    public bool right { get; init; }

    public bool left { get; init; }

    public bool rpressing => right && IsPressed;

    public bool lpressing => left && IsPressed;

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
        if (right)
        {
            rightInput = Ramp(rightInput, rpressing);
        }

        if (left)
        {
            leftInput = Ramp(leftInput, lpressing);
        }

        TheManager.carController.SteerInput = Math.Clamp(rightInput - leftInput + SteeringKeys.Stick(Element), -1, 1);
    }

    protected override void OnDisable()
    {
        if (right)
        {
            rightInput = 0;
        }

        if (left)
        {
            leftInput = 0;
        }
    }

    private float Ramp(float ramp, bool isHeld) =>
        Scalar.Saturate(ramp + Time.Delta * (isHeld ? sensitivity : -gravity));

    private sealed class Ramps
    {
        public float Sensitivity = DefaultSensitivity;
        public float Right;
        public float Left;
    }
}
