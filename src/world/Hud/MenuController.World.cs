using System.Reflection;
using Sundrift.Common.Root;
using Sundrift.World.Condition;
using Sundrift.World.Pickups;
using Sundrift.World.SpeedCameras;
using Sundrift.World.Zones;

namespace Sundrift.World.Hud;

// What the things on the island ask of the display. Each concern is a component beside this one.
public sealed partial class MenuController
{
    private const BindingFlags Operations =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public event Action? CheckpointReached;

    public Collectables Collectables => field ??= Object.Require<Collectables>();

    public SpeedTrap SpeedTrap => field ??= Object.Require<SpeedTrap>();

    public ZoneEffects Zones => field ??= Object.Require<ZoneEffects>();

    public WorldNotices Notices => field ??= Object.Require<WorldNotices>();

    public CarWear Wear => field ??= Object.Require<CarWear>();

    public void MoveCheckpointCollider() => CheckpointReached?.Invoke();

    /// <summary>What a blast or the car physics tells of a crash. The car's own dents and jolts are enough.</summary>
    public void CrashedCar(float intensity)
    {
    }

    /// <summary>What a broken prop is worth. Nothing pays for it.</summary>
    public void DestructedProp(int bountyPower)
    {
    }

    // Named by volumes for scenery that this island keeps standing, or for stories that it does not tell: they do
    // nothing.
    public void DisableTerrain()
    {
    }

    public void ActivateTerrain()
    {
    }

    public void DisableCityProps()
    {
    }

    public void ActivateCityProps()
    {
    }

    public void UnlockMapLocked()
    {
    }

    public void ResetCar()
    {
    }

    public void PlayCrashHuman()
    {
    }

    public void CheckFirstChallangesCompleted()
    {
    }

    public void NextLeagueInstantiate()
    {
    }

    /// <summary>
    /// Runs the operation of that name, on this or a component beside it, once the physics step is over. An unknown
    /// name does nothing.
    /// </summary>
    public void Invoke(string operation) => StartRoutine(DelayCallMaster.WaitForFrame(() =>
    {
        foreach (Component part in Object.Components)
        {
            part.GetType().GetMethod(operation, Operations, Type.EmptyTypes)?.Invoke(part, null);
        }
    }));
}
