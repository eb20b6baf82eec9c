/*
 * Composes the test track from sky, grounds, a start point and an on-screen display. The display
 * is built first because its expression hands out the stepper that TestDriver needs and the dial
 * and switches that are wired up afterwards. From then on the parts meet through TheManager:
 * TestDriver puts a car there, and TestKeys and the gauge read it.
 */
using Sundrift.Content.Hud;
using Sundrift.Content.Sky;
using Sundrift.Engine.Inputs;
using Sundrift.State;
using Sundrift.State.Catalogue;
using Sundrift.World.Condition;

namespace Sundrift.Content.TestTrack;

/// <summary>Where testers drive any car of the catalogue, owned or not, with nothing of the game round it.</summary>
public static class TestTrackScene
{
    public const string Name = "TestTrack";

    public static IEnumerable<SceneObject> Build()
    {
        // Held in a variable because one component must both receive the click and sit on the
        // button.
        var repair = new RepairButton();
        // The names keep the order of ListCarProperties, and TestDriver uses the stepper's index
        // to look up that same list. Sorting or filtering the names alone would bring out the
        // wrong car.
        SceneObject hud = Kit.Canvas("TestTrack").With(
                Kit.EdgeShade(opacity: 0.6f, top: 160, bottom: 200),
                Kit.Stepper(
                        Place.TopLeft(Metrics.Margin, Metrics.HeaderTop, 520),
                        [.. GameStats.Ins.ListCarProperties.Select(car => car.nameCar.ToUpperInvariant())])
                    .Set(stepper => stepper.Previous.Unfocusable().KeysWithCap(Key.Q))
                    .Set(stepper => stepper.Next.Unfocusable().KeysWithCap(Key.E))
                    .As(out Stepper cars),
                Kit.Row(Place.TopRight(Metrics.Margin, Metrics.HeaderTop), spacing: 12).With(
                    Switch("ABS", Key.Digit1).As(out PlateButton abs),
                    Switch("ESP", Key.Digit2).As(out PlateButton esp),
                    Switch("DRIFT", Key.Digit3).As(out PlateButton drift),
                    Switch("REPAIR", Key.F).OnClick(repair.OnClick).Has(repair)),
                Instruments.Speedometer(fromRight: Metrics.Margin).As(out Speedometer dial),
                Kit.Prompts(
                    Place.BottomLeft(Metrics.Margin, 36),
                    (Key.Space, "HANDBRAKE"),
                    (Key.LeftShift, "NITRO"),
                    (Key.C, "VIEW"),
                    (Key.R, "RESTART"),
                    (Key.Escape, "LEAVE")))
            .Has(Instruments.Aids(abs, esp, drift), new TankGauge(dial.Tanks[0]))
            .Object;
        // Hides the holder of the health gauge, and does nothing if the gauge has no parent.
        dial.Health.Object.Parent?.IsActive = false;
        var driver = new SceneObject("Start") { Components = [new TestDriver { Cars = cars }, new TestKeys()] };
        return [OpenSky.Build(landRadius: 420).Object, TestTrackGrounds.Build(), driver, hud];
    }

    private static PlateButton Switch(string word, Key key) =>
        Kit.HudSwitch(Place.Sized(112, 48), icon: null, word, key);

    /// <summary>One bar for all the nitro, however many tanks the chosen car has.</summary>
    private sealed class TankGauge(Image bar) : Component
    {
        /// <summary>
        /// The car is read anew each frame, since a restart or a new choice replaces it.
        /// </summary>
        protected override void OnFrame() =>
            bar.FillAmount = TheManager.carController.Nitro.Tank / TheManager.maxNosTank;
    }
}
