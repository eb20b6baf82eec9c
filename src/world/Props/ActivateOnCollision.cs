using Sundrift.Engine.Audio;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Storage;

namespace Sundrift.World.Props;

/// <summary>A prop that sleeps until it is hit, falls over with a noise, and is cleared away.</summary>
public sealed class ActivateOnCollision : Component, IContactListener
{
    public const string ClipFolder = "HitClips";

    private const float ClearedAfter = 5;

    private bool active;

    /// <summary>What is cleared away; its own object if left out.</summary>
    public SceneObject? holder { get; init; }

    private Body rBody => field ??= Object.Get<Body>() ?? Object.Add(new Body());

    void IContactListener.OnContactBegin(Contact contact)
    {
        // It stands on the ground, whose touch is no hit.
        if (active || contact.Other.Body is null)
        {
            return;
        }

        active = rBody.UsesGravity = true;
        if (Resources.LoadAll<AudioClip>(ClipFolder) is [_, ..] hitClips)
        {
            Object.Get<AudioSource>()?.PlayOnce(GameRandom.Pick(hitClips));
        }

        (holder ?? Object).Destroy(ClearedAfter);
    }

    protected override void OnCreate() => (rBody.UsesGravity, rBody.IsKinematic) = (false, false);

    protected override void OnFirstFrame() => rBody.Sleep();
}

/// <summary>Knocks loose whatever it touches that is tagged as a prop.</summary>
public sealed class @propcollision : Component, IContactListener
{
    public const string PropTag = "prop";

    void IContactListener.OnContactBegin(Contact contact)
    {
        if (contact.Other.Object is { Tag: PropTag } prop && prop.Get<Body>() is null)
        {
            prop.Add(new Body());
        }
    }
}
