using Sundrift.Content.Ui;
using Sundrift.Content.Ui.Sprites;
using Sundrift.Content.Ui.Theme;
using Sundrift.Content.Ui.Widgets;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui;

namespace Sundrift.Content.ProvingGround;

/// <summary>The drive's controls and dials over the yard. The keys work them, and the gas moves the dial.</summary>
internal static class DrivingPage
{
    private const float Floor = Metrics.Margin + 8;

    public static Element Build() => Kit.Group("DrivingPage").With(
            Kit.EdgeShade(0.5f, top: 180, bottom: 260),
            Kit.Minimap(Place.TopRight(Metrics.Margin, Metrics.BodyTop)).Set(map => map.Map.Color = Palette.Panel).With(
                Kit.MapMarker(Place.Centre(66, 32), Icons.Stopwatch, Palette.Sun),
                Kit.MapMarker(Place.Centre(44, -84), Icons.Garage, Palette.White)),
            Kit.SteeringWheel(Place.BottomLeft(Metrics.Margin, 260)),
            Kit.RoundControl(Place.BottomLeft(Metrics.Margin, Floor), Icons.Left, Key.A),
            Kit.RoundControl(Place.BottomLeft(208, Floor), Icons.Right, Key.D),
            Kit.Row(Place.Bottom(0, 74), spacing: -6).With(
                Switch(Icons.Camera, "", Key.C),
                Switch(Icons.Headlight, "", Key.L),
                Switch(null, "ABS", Key.Digit1).Selected(),
                Switch(null, "ESP", Key.Digit2),
                Switch(Icons.Skid, "", Key.Digit3)),
            Kit.Speedometer(Place.BottomRight(352, 46)).As(out Speedometer dial),
            Kit.Pedal(Place.BottomRight(184, Floor), "BRAKE", Key.S),
            Kit.Pedal(Place.BottomRight(Metrics.Margin, Floor, 112, 180), "GAS", Key.W).As(out KitButton gas),
            Kit.RoundControl(Place.BottomRight(202, 212, 96), Icons.Handbrake, Key.Space),
            Kit.NitroControl(Place.BottomRight(Metrics.Margin, 284), Key.LeftShift))
        .Has(new RollingRoad(gas, dial));

    private static PlateButton Switch(Sprite? icon, string word, Key key) =>
        Kit.HudSwitch(Place.Auto, icon, word, key).Set(self => self.OnClick(() => self.IsSelected ^= true));

    /// <summary>Runs the dial up while the gas is held, and lets it fall.</summary>
    private sealed class RollingRoad(KitButton gas, Speedometer dial) : Component
    {
        private const int TopSpeed = 240;

        private int shownSpeed;

        protected override void OnFrame()
        {
            dial.Revs.FillAmount += (gas.IsPressed ? 0.5f : -0.3f) * Time.RealDelta;
            int speed = (int)(dial.Revs.FillAmount * TopSpeed);
            if (speed != shownSpeed)
            {
                shownSpeed = speed;
                dial.Speed.Text = $"{speed}";
            }
        }
    }
}
