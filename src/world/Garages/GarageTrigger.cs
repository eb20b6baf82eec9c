/*
 * Turns physics trigger callbacks into enter and exit events, dropping any collider whose object
 * is not on the player car's layer. GarageGamePlay subscribes to them to work its door and
 * entrance.
 */
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;

namespace Sundrift.World.Garages;

/// <summary>A volume of a garage building, which notices only the player's car.</summary>
public sealed class GarageTrigger : Component, ITriggerListener
{
    public event Action? OnPlayerEnter;

    public event Action? OnPlayerExit;

    void ITriggerListener.OnTriggerEnter(Collider other) => RaiseFor(other, OnPlayerEnter);

    void ITriggerListener.OnTriggerExit(Collider other) => RaiseFor(other, OnPlayerExit);

    private static void RaiseFor(Collider other, Action? notification)
    {
        if (other.Object.Layer == Layers.PlayerCar)
        {
            // Null while nobody has subscribed.
            notification?.Invoke();
        }
    }
}
