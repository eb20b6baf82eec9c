/*
 * Builds the driving controls: three ways to steer on the left, gas, brake and handbrake on the
 * right, and the nitro button in two forms. Build makes all the steering kinds at once and gives
 * them to a DrivingControls, together with the gas and the wheel. ChargedNitro starts from the
 * button that Nitro makes and adds an advert mark and a NOS that handles the press. The small
 * builders at the end make the single widgets, each with the component that takes its input.
 */
using Sundrift.Engine.Inputs;
using Sundrift.World.Controls;

namespace Sundrift.Content.Hud;

/// <summary>The steering in the lower left corner, and the pedals in the lower right.</summary>
public static class ControlsPanel
{
    /// <summary>
    /// The common height of the pedals and of all the steering above the lower edge, so that both
    /// corners line up.
    /// </summary>
    private const float Floor = 56;
    private const float ArrowSize = 136;

    public static DrivingControls Build()
    {
        KitButton gas = Kit.Pedal(
            Place.BottomRight(Metrics.Margin, Floor, 112, 180), "GAS", Key.W, Key.Up, Key.PadRightTrigger);
        KitButton brake = Kit.Pedal(
            Place.BottomRight(184, Floor, 132, 120), "BRAKE", Key.S, Key.Down, Key.PadLeftTrigger);
        KitButton handbrake = Kit.RoundControl(Place.BottomRight(202, 212, 96), Icons.Handbrake, Key.Space, Key.PadX);
        SteeringWheel wheel = Wheel();
        // Arrows, wheel and gauge lie in the same corner and would overlap if shown together. Each
        // is therefore a separate object in its own field, which can be switched on or off as a
        // whole.
        var controls = new DrivingControls
        {
            controllerArrows = Kit.Group("Arrows").With(Arrow(isRight: false), Arrow(isRight: true)),
            controllerSteering = wheel.Object,
            controllerAccelerometer = TiltGauge(),
            gasButton = gas.Element.Add(new GasButton { Face = gas.Content }),
            steeringWheelController = wheel,
        };

        // Brake and handbrake get their components here and are not fields of controls, unlike the
        // gas, whose component was already added above.
        return Kit.Group("Controls").With(
            controls.controllerArrows,
            controls.controllerSteering,
            controls.controllerAccelerometer,
            gas,
            brake.Has(new BrakeButton { Face = brake.Content }),
            handbrake.Named("Handbrake").Has(new HandBrakeButton())).Add(controls);
    }

    /// <summary>The nitro's button, with the two countdowns that take its face's place.</summary>
    public static NitroButton Nitro(out NitroControl.Countdown burn, out NitroControl.Countdown regeneration)
    {
        (burn, regeneration) = (Countdown("Burn", Palette.Sun), Countdown("Regeneration", Palette.Mist));
        // The countdowns start hidden and are reached through the out values. The charges are then
        // sent to the end of the children, as the countdowns were added after them and would
        // otherwise cover the count.
        return Kit.NitroControl(Place.BottomRight(Metrics.Margin, 284), Key.LeftShift, Key.PadRightShoulder)
            .With(regeneration.Parent.Hidden(), burn.Parent.Hidden())
            .Set(button => button.Charges.Object.SiblingIndex = int.MaxValue);
    }

    /// <summary>The nitro's button for a drive with charges. The component returned is on no object yet.</summary>
    public static NOS ChargedNitro(out NitroButton button)
    {
        // Nitro's two countdowns are taken here and passed on to the NOS below, so the caller
        // receives only the button and the NOS.
        button = Nitro(out NitroControl.Countdown burn, out NitroControl.Countdown regeneration).With(
            Kit.Disc(Place.Centre(44, 42), 40, Palette.Violet)
                .With(Kit.Picture(Place.Inset(8), Icons.Advert)).As(out Image advert));
        var nitro = new NOS
        {
            _nitroCount = button.Charges,
            _adsIcon = advert.Object,
            Burn = burn,
            Regeneration = regeneration,
        };
        // Tied to the press and not to a click. It works on the NOS before that is on any object,
        // since the handler needs just the instance.
        button.OnPress(nitro.OnUseNitro);
        return nitro;
    }

    /// <summary>
    /// The ring and the seconds are kept apart from their group, so that they can be updated while
    /// the group is shown or hidden as a whole.
    /// </summary>
    private static NitroControl.Countdown Countdown(string name, Color colour) => new(
        Kit.Group(name).With(
            Kit.Disc(Place.Fill, 112, Palette.Panel),
            Kit.Ring(Place.Fill, colour).As(out Image ring),
            Kit.Picture(Place.Centre(0, 18, 34), Icons.Nitro, Palette.Aqua),
            Kit.Text(Place.Centre(0, -19, 70, 34), "", TypeScale.Item.Running, colour).As(out Label seconds)),
        ring,
        seconds);

    private static KitButton Arrow(bool isRight)
    {
        // The left arrow starts at the margin and the right one 136 + 24 = 160 further on, which
        // leaves a gap of 24 between them.
        Place place = Place.BottomLeft(Metrics.Margin + (isRight ? ArrowSize + 24 : 0), Floor, ArrowSize);
        // Laid over the arrow but fully transparent at first; the button's component holds it as
        // its cover.
        Image cover = Kit.Disc(Place.Fill, ArrowSize, Palette.Sun).Set(disc => disc.Alpha = 0);
        Key[] keys = isRight ? SteeringKeys.Right : SteeringKeys.Left;
        // Exactly one of right and left is true, as both come from the same flag.
        return Kit.RoundControl(place, isRight ? Icons.Right : Icons.Left, keys)
            .Named(isRight ? "Right" : "Left").With(cover)
            .Has(new ArrowsControlButton { right = isRight, left = !isRight, cover = cover });
    }

    /// <summary>
    /// The component is given the picture, not the group. The key caps are children of the group,
    /// so turning the picture leaves them upright.
    /// </summary>
    private static SteeringWheel Wheel() => Kit.Group("Wheel", Place.BottomLeft(Metrics.Margin + 16, Floor, 264, 264))
        .With(Kit.SteeringWheel(Place.Sized(264, 264)).As(out Image picture)).With(KeyHints())
        .Add(new SteeringWheel { wheelRect = picture.Element });

    /// <summary>
    /// Only the middle picture is the needle; the arrows at the sides and the key caps belong to
    /// the group and stay still when it moves.
    /// </summary>
    private static Element TiltGauge() => Kit.Group("Tilt", Place.BottomLeft(Metrics.Margin, Floor, 296, 120)).With(
        Kit.Rounded(Place.Fill, Palette.Ink.Fade(0.52f), 28, Palette.Hairline),
        Kit.Picture(Place.Left(22, 0, 36), Icons.Left),
        Kit.Picture(Place.Centre(0, 0, 84), Icons.Tilt, Palette.Sun).Pivoted().As(out Image needle),
        Kit.Picture(Place.Right(22, 0, 36), Icons.Right))
        .With(KeyHints()).Has(new AccelerometerInputSetter { Needle = needle.Element });

    /// <summary>
    /// Makes a fresh pair at each call, because the wheel and the gauge each need their own: one
    /// label cannot lie in two groups.
    /// </summary>
    private static Label[] KeyHints() =>
        [Kit.KeyCap(Place.BottomLeft(24, -14), Key.A), Kit.KeyCap(Place.BottomRight(24, -14), Key.D)];
}
