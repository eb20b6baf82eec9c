/*
 * Moves one particle system to the contact point and emits a burst there, bigger for a first hit
 * than for a step of continued scraping.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;

namespace Sundrift.Vehicles.Effects;

/// <summary>Beside a car's body: strikes sparks where it hits or scrapes something hard.</summary>
public sealed class ContactSparks : Component, IContactListener
{
    /// <summary>In metres a second.</summary>
    private const float SlowestSpark = 6;

    private const int MostSparks = 30;
    private const int SparksWhileScraping = 2;

    public required ParticleSystem Sparks { get; init; }

    /// <summary>
    /// The burst grows by one spark per whole unit of impact speed: 10.7 gives 12, and from 28 up
    /// it stays at 30.
    /// </summary>
    void IContactListener.OnContactBegin(Contact contact) =>
        Strike(contact, Math.Min(SparksWhileScraping + (int)contact.ImpactSpeed, MostSparks));

    void IContactListener.OnContactStay(Contact contact) => Strike(contact, SparksWhileScraping);

    private void Strike(Contact contact, int count)
    {
        // Relative speed in any direction counts, so head-on hits pass as well as scrapes.
        if (contact.RelativeVelocity.Length() > SlowestSpark && contact.Other.Object.Layer != Layers.Props
            && contact.Other is not HeightfieldCollider)
        {
            Sparks.Object.SetPose(contact.Point, Quaternion.Looking(contact.Normal + Vector3.UnitY));
            Sparks.Drift = contact.RelativeVelocity.OnPlane(contact.Normal) / 2;
            Sparks.Emit(count);
        }
    }
}
