namespace Sundrift.Engine.Physics;

/// <summary>
/// For a component that wants to know when a body and a trigger meet. It may sit on the trigger's object, on the
/// visiting collider's, or on the body of either. Nothing exits when either collider is disabled or destroyed.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Each physics step between entering and leaving.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>For a component beside a solid collider or its body that wants to know what it hits.</summary>
public interface IContactListener
{
    void OnContactBegin(Contact contact) { }

    /// <summary>Each later physics step in which the two still touch and one of them is awake.</summary>
    void OnContactStay(Contact contact) { }
}

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Other">What was touched.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">Points out of the other, towards this one.</param>
/// <param name="RelativeVelocity">How this one was moving against the other just before they met.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>Metres a second straight into the other.</summary>
    public float ImpactSpeed => MathF.Max(0, -Vector3.Dot(RelativeVelocity, Normal));
}
