/*
 * Puts the driving controls on a page and makes them work without a car. Build catches the
 * controls and dials in out variables, then gives them to two components that read which controls
 * are held on each frame. RollingRoad turns the held pedals into a dial reading, and Steering
 * turns the two arrows into a wheel angle. Both use real time.
 */
using Sundrift.Engine.Inputs;

namespace Sundrift.Content.ProvingGround;

/// <summary>The drive's controls and dials over the yard. The controls move the dial and turn the wheel.</summary>
internal static class DrivingPage
{
    private const float Floor = Metrics.Margin + 8;

    /// <summary>
    /// Each push is a share of the dial per second, before drag. Gas alone gives 0.8 - 0.3 = 0.5,
    /// so the dial fills in two seconds; gas with the brake gives -0.5, so it falls.
    /// </summary>
    public static Element Build() => Kit.Group("DrivingPage").With(
            Kit.EdgeShade(0.5f, top: 180, bottom: 260),
            Kit.Minimap(Place.TopRight(Metrics.Margin, Metrics.BodyTop)).Set(map => map.Map.Color = Palette.Panel).With(
                Kit.MapMarker(Place.Centre(66, 32), Icons.Stopwatch, Palette.Sun),
                Kit.MapMarker(Place.Centre(44, -84), Icons.Garage, Palette.White)),
            Kit.SteeringWheel(Place.BottomLeft(Metrics.Margin, 260)).As(out Image wheel),
            Kit.RoundControl(Place.BottomLeft(Metrics.Margin, Floor), Icons.Left, Key.A).As(out KitButton left),
            Kit.RoundControl(Place.BottomLeft(208, Floor), Icons.Right, Key.D).As(out KitButton right),
            Kit.Row(Place.Bottom(0, 74), spacing: -6).With(
                Switch(Icons.Camera, "", Key.C),
                Switch(Icons.Headlight, "", Key.L),
                Switch(null, "ABS", Key.Digit1).Selected(),
                Switch(null, "ESP", Key.Digit2),
                Switch(Icons.Skid, "", Key.Digit3)),
            Kit.Speedometer(Place.BottomRight(352, 46)).As(out Speedometer dial),
            Kit.Pedal(Place.BottomRight(184, Floor), "BRAKE", Key.S).As(out KitButton brake),
            Kit.Pedal(Place.BottomRight(Metrics.Margin, Floor, 112, 180), "GAS", Key.W).As(out KitButton gas),
            Kit.RoundControl(Place.BottomRight(202, 212, 96), Icons.Handbrake, Key.Space).As(out KitButton handbrake),
            Kit.NitroControl(Place.BottomRight(Metrics.Margin, 284), Key.LeftShift).As(out NitroButton nitro))
        .Has(
            new RollingRoad(dial, [(gas, 0.8f), (nitro, 1.6f), (brake, -1), (handbrake, -2)]),
            new Steering(wheel, left, right));

    /// <summary>
    /// Each press flips only its own switch, so several can be on together.
    /// </summary>
    private static PlateButton Switch(Sprite? icon, string word, Key key) =>
        Kit.HudSwitch(Place.Auto, icon, word, key).Set(self => self.OnClick(() => self.IsSelected ^= true));

    /// <summary>Lets the dial fall, while each control that is held pushes it up or down.</summary>
    private sealed class RollingRoad(Speedometer dial, (KitButton Control, float Push)[] controls) : Component
    {
        private const int TopSpeed = 240;
        private const float Drag = 0.3f;

        private int shownSpeed;

        protected override void OnFrame()
        {
            float rate = -Drag;
            foreach ((KitButton control, float push) in controls)
            {
                rate += control.IsPressed ? push : 0;
            }

            // The dial's fill is itself the running value, and the speed is worked out from it: a
            // fill of 0.5 reads 120.
            dial.Revs.FillAmount += rate * Time.RealDelta;
            int speed = (int)(dial.Revs.FillAmount * TopSpeed);
            // Text is written only when the whole number changes, which saves making a string on
            // every frame.
            if (speed != shownSpeed)
            {
                shownSpeed = speed;
                dial.Speed.Text = $"{speed}";
            }
        }
    }

    /// <summary>Turns the wheel towards the arrow that is held.</summary>
    private sealed class Steering(Image wheel, KitButton left, KitButton right) : Component
    {
        private const float FullLock = 90;
        private const float Response = 10;

        private float angle;

        protected override void OnFrame()
        {
            // Left is positive and right negative, so holding both cancels out and the wheel
            // returns to the middle.
            float wanted = (left.IsPressed ? FullLock : 0) - (right.IsPressed ? FullLock : 0);
            // Closes a share of the gap on each frame: at 60 frames a second that is a sixth, so
            // from 0 towards 90 it goes to 15, then 27.5. The cap stops the wheel from
            // overshooting when a frame lasts longer than 0.1 seconds.
            angle = float.Lerp(angle, wanted, Scalar.Saturate(Response * Time.RealDelta));
            wheel.Element.Angle = angle;
        }
    }
}
