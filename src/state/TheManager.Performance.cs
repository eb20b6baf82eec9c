using Sundrift.State.Catalogue;
using Sundrift.State.Saves;

namespace Sundrift.State;

// The current car's upgrade levels, and the performance that follows from them. The four levels that raise the
// performance are taken from the profile at the start of each computation, so they never leak from one car to the
// next; the workshop's are read from it each time.
public static partial class TheManager
{
    public const float turboToSet = 5f / 14;
    public const float maxSpeed = 600;

    /// <summary>Seconds added to each change of gear; no car has any.</summary>
    public const float gearDelayToSet = 0;

    private const float NitroGain = 1.51f;
    private const float IntroNitroGain = 1.05f;

    private static readonly AppLocal<PerformanceState> performance = new(() => new PerformanceState());

    public static int currentTopSpeedLevel => performance.Value.currentTopSpeedLevel;

    public static int currentEngineLevel => performance.Value.currentEngineLevel;

    public static int currentNitroLevel => performance.Value.currentNitroLevel;

    public static int currentHandlingLevel => performance.Value.currentHandlingLevel;

    public static int currentTurboLevel => UserCar.GetLevel(currentCarID, UserCar.TURBO_LEVEL_ID);

    public static int currentTireLevel => UserCar.GetLevel(currentCarID, UserCar.TIRE_LEVEL_ID);

    public static int currentTransmissionLevel => UserCar.GetLevel(currentCarID, UserCar.TRANSMISSION_LEVEL_ID);

    public static int currentSuspensionLevel => UserCar.GetLevel(currentCarID, UserCar.SUSPENSION_LEVEL_ID);

    public static ref float engineTorqueToSet => ref performance.Value.engineTorqueToSet;

    public static ref float maxSpeedToSet => ref performance.Value.maxSpeedToSet;

    public static ref float nitroToSet => ref performance.Value.nitroToSet;

    public static ref float handlingToSet => ref performance.Value.handlingToSet;

    public static float nitroMaxSpeedToSet => WithNitro(maxSpeed);

    public static float nitroMaxEngineTorqueToSet => WithNitro(engineTorqueToSet);

    public static float normalizedTorque => (maxSpeedToSet - 150) / 400 + currentNitroLevel / 50f;

    /// <summary>The handling bar, which grows with every upgrade that helps the car round a bend.</summary>
    public static float normalizedHandling => handlingToSet / 150 + (currentTireLevel + currentTransmissionLevel) / 50f;

    /// <summary>The off-road bar, which grows with the suspension and the tyres.</summary>
    public static float normalizedOffroad => 0.3f + currentSuspensionLevel / 12f + currentTireLevel / 25f;

    public static string defaultDrivelineTransmission() => currentTransmissionLevel switch
    {
        < 2 => "FWD",
        < 10 => "RWD",
        _ => "AWD",
    };

    public static void GetStockPerformanceValues()
    {
        GameStats.CarProperties car = carProperties;
        engineTorqueToSet = car.stockTorque;
        maxSpeedToSet = car.stockTopSpeed;
        nitroToSet = car.defaultNitroValue;
        handlingToSet = car.defaultHandlingValue;
    }

    /// <summary>Takes the current car's four saved levels.</summary>
    public static void GetCurrentPerformanceValues()
    {
        PerformanceState state = performance.Value;
        string car = currentCarID;
        state.currentTopSpeedLevel = UserCar.GetUpgradeTopSpeedLevel(car);
        state.currentEngineLevel = UserCar.GetUpgradeEngineLevel(car);
        state.currentNitroLevel = UserCar.GetUpgradeNitroLevel(car);
        state.currentHandlingLevel = UserCar.GetUpgradeHandlingLevel(car);
    }

    /// <summary>Raises the stock values by the car's upgrades.</summary>
    public static void GetPerformanceValues()
    {
        GetCurrentPerformanceValues();
        maxSpeedToSet = UpgradeType.TOP_SEEED.ValueAt(currentTopSpeedLevel, maxSpeedToSet);
        engineTorqueToSet = UpgradeType.ENGINE.ValueAt(currentEngineLevel, engineTorqueToSet);
        nitroToSet = UpgradeType.NITRO.ValueAt(currentNitroLevel, nitroToSet);
        handlingToSet = UpgradeType.HANDLING.ValueAt(currentHandlingLevel, handlingToSet);
    }

    /// <summary>Brings the values of the statistics bars up to date.</summary>
    public static void GetNormalizedPerformanceValues()
    {
        GetStockPerformanceValues();
        GetPerformanceValues();
    }

    private static float WithNitro(float value) =>
        value + value * (SceneLoader.ActiveName == SceneNames.Intro ? IntroNitroGain : NitroGain);

    private sealed class PerformanceState
    {
        public float engineTorqueToSet;
        public float maxSpeedToSet;
        public float nitroToSet;
        public float handlingToSet;
        public int currentTopSpeedLevel;
        public int currentEngineLevel;
        public int currentNitroLevel;
        public int currentHandlingLevel;
    }
}
