using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.World.Controls;

/// <summary>Steering by keys and stick, for the controls that have no button for a key to press.</summary>
public static class SteeringKeys
{
    public static Key[] Left => [Key.A, Key.Left];

    public static Key[] Right => [Key.D, Key.Right];

    /// <summary>The stick, for as long as a finger could reach the control.</summary>
    internal static float Stick(Element control) => WhileReachable(control, Input.Stick.X);

    /// <summary>Moves a steering value as the arrows would: on at one pace and off at a faster one.</summary>
    internal static float Ramp(float steering, Element control, float rate)
    {
        float wanted = Direction(control);
        bool isComingOn = wanted != 0 && wanted * steering >= 0;
        float pace = isComingOn ? rate : ArrowsControlButton.DefaultGravity;
        return Scalar.MoveTowards(steering, wanted, Time.Delta * pace);
    }

    internal static float Direction(Element control) => WhileReachable(
        control, Held(Key.D, Key.Right) - Held(Key.A, Key.Left));

    private static float Held(Key first, Key second) => Input.IsHeld(first) || Input.IsHeld(second) ? 1 : 0;

    private static float WhileReachable(Element control, float value) =>
        value != 0 && HitTest.PointOn(control) is not null ? value : 0;
}
