using Sundrift.Engine.Physics;

namespace Sundrift.Common.Util;

/// <summary>Reports when an object with a certain tag enters this object's trigger.</summary>
public sealed class ColliderHelper : Component, ITriggerListener
{
    public required string detectTag { get; init; }

    public Action? onTriggerEnter { get; set; }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == detectTag)
        {
            onTriggerEnter?.Invoke();
        }
    }
}
