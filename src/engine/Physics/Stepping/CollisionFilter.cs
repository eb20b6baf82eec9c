/*
 * Decides whether two colliders may meet, from their bodies, their layers and a set of ignored
 * pairs. Layers and pairs are both stored in both directions, so Allows looks up one order only
 * and answers the same whichever collider comes first.
 */
namespace Sundrift.Engine.Physics.Stepping;

/// <summary>Decides which colliders take notice of each other.</summary>
internal sealed class CollisionFilter
{
    /// <summary>
    /// One mask for each layer, so a layer must be from 0 to 31.
    /// </summary>
    private readonly LayerMask[] ignoredLayers = new LayerMask[32];
    private readonly HashSet<(Collider, Collider)> ignoredPairs = [];

    public void SetLayersCollide(int first, int second, bool collide)
    {
        ignoredLayers[first] = collide ? ignoredLayers[first].Without(second) : ignoredLayers[first].With(second);
        ignoredLayers[second] = collide ? ignoredLayers[second].Without(first) : ignoredLayers[second].With(first);
    }

    public void Ignore(Collider first, Collider second) => ignoredPairs.UnionWith([(first, second), (second, first)]);

    public void Forget(Collider collider)
    {
        if (ignoredPairs.Count > 0)
        {
            ignoredPairs.RemoveWhere(pair => pair.Item1 == collider || pair.Item2 == collider);
        }
    }

    /// <summary>The layers that a layer collides with.</summary>
    public LayerMask PartnersOf(int layer) => new(~ignoredLayers[layer].Bits);

    /// <summary>
    /// Two colliders without a body count as having the same one, null, and so are refused too.
    /// </summary>
    public bool Allows(Collider first, Collider second) =>
        first.Body != second.Body
        && PartnersOf(first.Object.Layer).Contains(second.Object.Layer)
        && !ignoredPairs.Contains((first, second));
}
