/*
 * Turns the JSON text held by the remote configuration into a CustomConfig and applies it to the
 * profile. The first instance publishes itself, marks itself persistent and listens for completed
 * fetches. Each fetch that parses replaces the kept config, sets the default currency and may mark
 * the catalogue's cars as owned. Text that does not parse changes nothing, so the earlier config
 * stays in force.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Sundrift.Monetisation.Remote;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;

namespace Sundrift.State.Remote;

/// <summary>Reads the game's tuning out of each fetch of the remote configuration, and keeps it.</summary>
public sealed class GameManager : Component
{
    // Case-insensitive, and numbers may come in quotes: these texts are typed into a web form.
    private static readonly JsonSerializerOptions lenient = new(JsonSerializerDefaults.Web) { IncludeFields = true };

    public static GameManager? Ins => Published<GameManager>.Instance;

    /// <summary>None until a fetch has been read.</summary>
    public CustomConfig? remoteCustomConfig { get; private set; }

    /// <summary>
    /// False before the first readable fetch, without a list, or when no entry names the car. Null
    /// entries are skipped, and the first match wins.
    /// </summary>
    public bool TryGetCarUnlockByReward(string carId, [NotNullWhen(true)] out CarUnlockByReward? carUnlockByReward)
    {
        carUnlockByReward = remoteCustomConfig?.carUnlockByRewards?.FirstOrDefault(entry => entry?.carId == carId);
        return carUnlockByReward is not null;
    }

    public void Event_OnFirebaseFetchDone()
    {
        if (Parse(RemoteConfig.Ins.custom_config) is not { } config)
        {
            return;
        }

        remoteCustomConfig = config;
        UserInventory.SetDefaultCurrency(config.defaultCash, config.defaultDiamond);
        if (config.unlockAllCar)
        {
            GameStats.Ins.UnlockAllCar();
        }
    }

    protected override void OnCreate()
    {
        // A second instance leaves before it subscribes, so one fetch is not applied twice.
        if (Ins is not null)
        {
            Object.Destroy();
            return;
        }

        Published<GameManager>.Instance = this;
        Object.IsPersistent = true;
        RemoteConfig.OnFetchComplete += Event_OnFirebaseFetchDone;
    }

    protected override void OnDestroy() => RemoteConfig.OnFetchComplete -= Event_OnFirebaseFetchDone;

    /// <summary>
    /// Null for malformed or empty text, which throws, and also for the JSON literal null, which
    /// does not.
    /// </summary>
    private static CustomConfig? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<CustomConfig>(text, lenient);
        }
        catch (JsonException error)
        {
            Log.Warning($"The remote game settings cannot be read and are not applied: {error.Message}");
            return null;
        }
    }
}
