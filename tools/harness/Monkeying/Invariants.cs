/*
 * Check throws when a balance is negative or the car is out of bounds, and can be called at any
 * moment, even with no car about. IsCalm only answers whether the player has control again, and
 * Mischief asks it before moving the car.
 */
using Sundrift.Common.Root;
using Sundrift.Content.Island;
using Sundrift.Engine.Physics;
using Sundrift.State;
using Sundrift.State.Saves;

namespace Sundrift.Harness.Monkeying;

/// <summary>What must hold however the game is played.</summary>
internal static class Invariants
{
    private const float Lowest = -60, Highest = 1500;

    public static void Check()
    {
        foreach (CurrencyType currency in (CurrencyType[])[CurrencyType.Cash, CurrencyType.Diamond])
        {
            if (UserInventory.GetCurrencyValue(currency) is < 0 and int balance)
            {
                throw new InvalidOperationException($"The player has {balance} {currency}.");
            }
        }

        // The bounds are tested as a negated whole because comparisons with NaN are false: a
        // position that has become NaN therefore fails too, where testing for "too far" would let
        // it pass.
        if (TheManager.carIfAny?.Object.Position is { } at
            && !(at.Flat.Length() < Layout.Size && at.Y is > Lowest and < Highest))
        {
            throw new InvalidOperationException($"The car has left the world: it is at {at}.");
        }
    }

    /// <summary>The player is on the garage's home screen, or at the wheel and free to drive or to pause.</summary>
    public static bool IsCalm(HeadlessHost host) =>
        Time.Scale == 1 && !Time.IsFrozen && !LoadSceneManager.IsLoading && SceneLoader.ActiveName switch
        {
            SceneNames.Garage => host.CanPress("Home/Settings"),
            SceneNames.World => TheManager.carIfAny is { CanControl: true, Body.Constraints: Constraints.None }
                && host.CanPress("GamePlay/Pause"),
            _ => false,
        };
}
