using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles.Damage;

namespace Sundrift.Vehicles;

public sealed partial class CarController : IContactListener
{
    /// <summary>Metres a second from which a touch is a crash.</summary>
    private const float CrashSpeed = 2.5f;

    /// <summary>A contact whose normal points this much along the car's up has met its underside.</summary>
    private const float FromBelow = 0.7f;

    /// <summary>The car has hit something hard, though not merely its underside on a landing.</summary>
    public event Action<Contact>? Crashed;

    /// <summary>The meshes that dent. Their order is that of the saved damage.</summary>
    public IReadOnlyList<MeshRenderer> DeformableMeshes { get; init; } = [];

    public bool TakesDamage { get; set; } = true;

    /// <summary>Set it to have the dents taken out at the next physics step.</summary>
    public bool IsRepairRequested { get; set; }

    private CarDamage Damage => field ??= new CarDamage(CarId, DeformableMeshes);

    /// <summary>Writes the shape of the bodywork into the profile, which is not flushed here.</summary>
    public void SaveBrokenMesh() => Damage.Save();

    void IContactListener.OnContactBegin(Contact contact)
    {
        if (contact.ImpactSpeed < CrashSpeed || Vector3.Dot(contact.Normal, Object.Up) > FromBelow)
        {
            return;
        }

        // A traffic cone leaves less of a mark than a wall does.
        if (contact.Other.Body is { IsKinematic: false } other)
        {
            float share = MathF.Sqrt(other.Mass / (other.Mass + Body.Mass));
            contact = contact with { RelativeVelocity = contact.RelativeVelocity * share };
        }

        if (TakesDamage)
        {
            Damage.Take(contact);
        }

        Crashed?.Invoke(contact);
    }

    protected override void OnPhysicsStep()
    {
        if (IsRepairRequested)
        {
            IsRepairRequested = false;
            Damage.Repair();
        }
    }
}
