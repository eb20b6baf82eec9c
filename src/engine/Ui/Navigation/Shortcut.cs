using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Engine.Ui.Navigation;

/// <summary>
/// Keys and gamepad buttons that stand for a finger on its element: they press it, hold it and click it on release,
/// but only while a finger could. Of several shortcuts for one key, the frontmost gets it.
/// </summary>
public sealed class Shortcut(params Key[] keys) : UiComponent, IPointerHandler
{
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Whether its keys would press its element now.</summary>
    public bool IsAvailable => IsRunning && Object.Get<Control>()?.IsUsable != false
        && HitTest.PointOn(Element) is not null;

    internal bool Has(Key key) => Array.IndexOf(keys, key) >= 0;

    protected override void OnEnable() => KeyRouter.Register(this);

    protected override void OnDisable() => KeyRouter.Unregister(this);
}
