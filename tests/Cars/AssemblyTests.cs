/*
 * Checks what CreateCarForGamePlay makes of a car id, the saved values and the scene, by building
 * cars through Assemble and reading the result from TheManager and the car's controller. Saved
 * values go in before the Assemble that has to read them. Tests that need motion or the camera run
 * the host for a while before they assert.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Storage;
using Sundrift.State;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using Sundrift.Vehicles;

namespace Sundrift.Tests.Cars;

public sealed class AssemblyTests : CarTest
{
    [Fact]
    public void Every_car_stands_on_its_tyres_and_drives_off_the_way_that_its_start_faces()
    {
        foreach (GameStats.CarProperties entry in GameStats.Ins.ListCarProperties)
        {
            CarController car = Assemble(entry.carID);
            Host.RunSeconds(0.5f);
            Assert.All(TheManager.tires, tyre =>
            {
                Bounds bounds = tyre!.GetInChildren<MeshRenderer>()!.Bounds;
                // The ground's top is at height 0, so the tyre's lowest point, its centre less
                // half its height, must lie within 0.02 of that.
                Assert.InRange(bounds.Centre.Y - bounds.Extent.Y, -0.02f, 0.02f);
            });

            car.ThrottleInput = 1;
            Host.RunSeconds(2);
            // The start faces along X, so the car must get beyond 4 there and stray less than 0.5
            // along Z.
            Assert.True(car.Object.Position is { X: > 4, Z: > -0.5f and < 0.5f }, $"{entry.nameCar} went astray.");
        }
    }

    /// <summary>
    /// The shares lie on one line, 1 + 1.5 × (setting − 0.87), so having no setting matches a
    /// setting of 1: 1 + 1.5 × 0.13 = 1.195.
    /// </summary>
    [Theory]
    [InlineData(null, 1.195f)]
    [InlineData(0.87f, 1)]
    [InlineData(1.37f, 1.75f)]
    public void The_camera_rides_behind_the_car_by_the_setting_and_even_without_one(float? setting, float share)
    {
        if (setting is { } value)
        {
            Preferences.SetFloat("CarViewDistanceMultiplier", value);
        }

        Assemble("050");
        Host.RunSeconds(0.5f);

        Assert.Equal(-GameStats.Ins["050"].stockCarViewDistance * share, TheManager.cameraPosition!.Position.X, 0.3f);
    }

    [Fact]
    public void An_unknown_car_gives_way_to_the_default_one() => Assert.Equal("010", Assemble("gone").CarId);

    [Fact]
    public void The_intro_has_its_own_model_with_the_current_cars_strength_and_brake_lights()
    {
        CarController car = Assemble("060", SceneNames.Intro);

        Assert.Equal("Solis", car.Object.Name);
        Assert.Equal(GameStats.Ins["060"].stockTorque, car.Tuning.EngineTorque);
        Assert.Contains(car.DeformableMeshes, mesh => mesh.Material == TheManager.brakeLightMat);
    }

    [Fact]
    public void Saved_upgrades_and_stance_reach_the_car()
    {
        // Measured before anything is saved, as the stock position that the later offsets start
        // from.
        float stockHubX = Assemble("010").FrontRight.Object.LocalPosition.X;
        UserCar.SetUpgradeEngineLevel("010", 20);
        UserCar.SetUpgradeNitroLevel("010", 8);
        Preferences.SetFloat("010CurrentCamberValue", 40);
        Preferences.SetInt("010CarLedEnabled", 1);

        CarController car = Assemble("010");
        TheManager.RefillNOSTank();

        Assert.Equal(GameStats.Ins["010"].stockTorque * 4, car.Tuning.EngineTorque, 0.1f);
        Assert.Equal(200, car.Nitro.Tank);
        // The left side mirrors the right, so the wheels move outwards on both: by 0.1 in front,
        // and at the rear by 0.2 from the front's stock position.
        Assert.Equal(-stockHubX - 0.1f, car.FrontLeft.Object.LocalPosition.X, 0.001f);
        Assert.Equal(stockHubX + 0.2f, car.RearRight.Object.LocalPosition.X, 0.001f);
        Assert.Same(TheManager.carLedMat, TheManager.carKeeper.ledProjector?.Require<Decal>().Material);
    }

    [Fact]
    public void A_held_brake_pedal_lights_the_brake_lights_and_then_the_reversing_lights()
    {
        CarController car = Assemble("010");
        car.BrakeInput = 1;
        TheManager.SetActiveLensFlares(true);
        Assert.Equal((true, false), Lit());

        // Held from a standstill, the brake ends up driving the car backwards, and only then do
        // the lights change over.
        Host.RunUntil(() => car.Direction < 0);
        Host.RunSeconds(0.5f);
        Assert.Equal((false, true), Lit());

        TheManager.SetActiveLensFlares(false);
        Assert.Equal((false, false), Lit());

        static (bool, bool) Lit() => (TheManager.brakeLensFlares.IsActive, TheManager.reverseLensFlares.IsActive);
    }

    [Fact]
    public void The_cars_controls_do_nothing_once_its_scene_has_gone()
    {
        Assemble("010");
        SceneLoader.Load(SceneNames.Intro);
        Host.RunFrames(2);

        // With the car's scene replaced, these calls have no car to act on and must return without
        // throwing.
        TheManager.SetActiveLensFlares(true);
        TheManager.RefillNOSTank();
        TheManager.RepairCarBody();
        TheManager.EnableCarSounds(true);

        Assert.Null(TheManager.carIfAny);
    }
}
