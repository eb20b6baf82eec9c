using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;

namespace Sundrift.World.Events;

/// <summary>A volume of a course that reports the car.</summary>
public sealed class CheckPointTrigger : Component, ITriggerListener
{
    public required LayerMask _targetLayerMask { get; init; }

    public ParticleSystem[] _particles { get; init; } = [];

    public Action<CheckPointTrigger>? OnEnter { get; set; }

    public Action<CheckPointTrigger>? OnExit { get; set; }

    public bool IsEnable { get; set; } = true;

    public void OnTriggerEnter(Collider other)
    {
        if (Counts(other))
        {
            OnEnter?.Invoke(this);
            Array.ForEach(_particles, burst => burst.Play());
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (Counts(other))
        {
            OnExit?.Invoke(this);
        }
    }

    private bool Counts(Collider other) => IsEnable && _targetLayerMask.Contains(other.Object.Layer);
}

/// <summary>A solid part of a course that reports being hit.</summary>
public sealed class CheckPointCollision : Component, IContactListener
{
    private bool isTouching;
    private bool touchedLastStep;

    public required LayerMask _targetLayerMask { get; init; }

    public Action<CheckPointCollision>? OnEnter { get; set; }

    /// <summary>Raised in the first physics step after the last touch.</summary>
    public Action<CheckPointCollision>? OnExit { get; set; }

    public void OnContactBegin(Contact contact)
    {
        if (Counts(contact))
        {
            (isTouching, touchedLastStep) = (true, true);
            OnEnter?.Invoke(this);
        }
    }

    public void OnContactStay(Contact contact) => touchedLastStep |= Counts(contact);

    // Contacts are told after the step's own callbacks, so here the last step's are all in. Two bodies that fall asleep
    // against each other are no longer told, and count as parted.
    protected override void OnPhysicsStep()
    {
        if (isTouching && !touchedLastStep)
        {
            isTouching = false;
            OnExit?.Invoke(this);
        }

        touchedLastStep = false;
    }

    private bool Counts(Contact contact) => _targetLayerMask.Contains(contact.Other.Object.Layer);
}
