using Sundrift.State.Catalogue;
using Sundrift.Vehicles;
using Sundrift.Vehicles.Sounds;
using Sundrift.Vehicles.Wheels;

namespace Sundrift.State;

// Hands the current car's performance and stance to the car physics.
public static partial class TheManager
{
    // Degrees, far above anything on sale: it only keeps a damaged profile from flinging the wheels off the car.
    private const float MostCamber = 45;

    /// <summary>The brake torque of a car as strong as the last of the catalogue.</summary>
    private const float StrongestBrakes = 6000;

    // Degrees of camber that push a wheel out by a metre, so that its top stays clear of the arch.
    private const float FrontCamberPerMetre = 400;
    private const float RearCamberPerMetre = 200;

    /// <summary>How far out a wide body kit moves each wheel, for each metre that it widens the car.</summary>
    public const float widthFactorForWideBodies = 0.05f;

    /// <summary>No car is sold with a wide body kit, so its wheels stay where they were built.</summary>
    public const float currentWideBodyWidth = 0;

    private const float WideBodyOffset = currentWideBodyWidth * widthFactorForWideBodies;

    public static float maxNosTank => currentNitroLevel switch
    {
        >= 15 => 300,
        >= 8 => 200,
        _ => 100,
    };

    public static void SetCarPerformance()
    {
        GetStockPerformanceValues();
        GetPerformanceValues();
        CarTuning tuning = carController.Tuning;
        tuning.EngineTorque = engineTorqueToSet;
        tuning.MaxSpeed = maxSpeedToSet;
        tuning.Handling = handlingToSet;
        tuning.GearShiftDelay = gearDelayToSet;
        tuning.BrakeTorque = engineTorqueToSet / GameStats.Ins.ListCarProperties[^1].stockTorque * StrongestBrakes;
        tuning.Drive = Vehicles.DriveType.RearWheels;
        (tuning.LinearSteeringAssist, tuning.AngularSteeringAssist, tuning.TractionAssist) = (1, 1, 1);

        tuning.UsesNitro = true;
        tuning.NitroMaxSpeed = nitroMaxSpeedToSet;
        tuning.NitroEngineTorque = nitroMaxEngineTorqueToSet;
        tuning.NitroCapacity = maxNosTank;

        tuning.UsesTurbo = currentTurboLevel > 0;
        tuning.TurboMultiplier = turboToSet;
        tuning.TurboLevel = currentTurboLevel;
        tuning.TyreLevel = currentTireLevel;
        tuning.TransmissionLevel = currentTransmissionLevel;
        tuning.SuspensionLevel = currentSuspensionLevel;

        tuning.MaxEngineVolume = 1;
        carObject.Require<CarSounds>().SkidPitch = carKeeper.skidAudioPitch;
        if (carKeeper.updateEnginePitch && currentEngineLevel < carKeeper.enginePitch.Length)
        {
            tuning.MaxEnginePitch = carKeeper.enginePitch[currentEngineLevel];
        }
    }

    /// <summary>Leans all four wheels in by so many degrees, and moves them out from where they were built.</summary>
    public static void SetSuspension(float camberValue)
    {
        camberValue = Math.Clamp(camberValue, -MostCamber, MostCamber);
        foreach (CarWheel wheel in carController.Wheels)
        {
            float push = camberValue / (wheel.IsFront ? FrontCamberPerMetre : RearCamberPerMetre);
            float stock = wheel.IsFront ? carKeeper.stockFrontPositionX : carKeeper.stockRearPositionX;
            wheel.Camber = camberValue;
            Vector3 hub = wheel.Object.LocalPosition;
            wheel.Object.LocalPosition = hub with { X = MathF.CopySign(stock + push + WideBodyOffset, hub.X) };
        }
    }

    public static void UpdateWheelColliderSetting(CarWheel wheel) =>
        (wheel.Spring, wheel.Damper, wheel.SuspensionDistance) = (70_000, 9000, 0.2f);
}
