using System.Runtime.CompilerServices;

namespace Sundrift.Engine;

/// <summary>
/// Static state that belongs to the running application: each application sees a value of its own, made on first
/// use and disposed of with it. Every static field that can change is one of these.
/// </summary>
/// <param name="create">Makes the initial value; without it that is the type's default.</param>
public sealed class AppLocal<T>(Func<T>? create = null)
{
    private readonly int slot = AppLocalSlots.Reserve();

    public ref T Value
    {
        get
        {
            AppLocalSlots slots = Application.Current.Slots;
            return ref ((StrongBox<T>?)slots[slot] ?? Create(slots)).Value!;
        }
    }

    private StrongBox<T> Create(AppLocalSlots slots) =>
        (StrongBox<T>)slots.Fill(slot, create is null ? new StrongBox<T>() : new StrongBox<T>(create()));
}
