using Sundrift.Common.Root;
using Sundrift.Common.Util;

namespace Sundrift.Common.Widgets;

/// <summary>Marks a slot in a screen where a native advertisement may go.</summary>
public sealed class NativeRelocationObj : Component;

/// <summary>Holds a scene's slots for native advertisements, and keeps them hidden.</summary>
public sealed class NativeRelocationController : SingletonMono<NativeRelocationController>
{
    public List<NativeRelocationObj> NativeObjects { get; init; } = [];

    /// <summary>Always false: no slot can be shown by its id.</summary>
    public bool ShowId(int id) => false;

    public void HideId(int id) { }

    protected override void Init() => NativeObjects.ForEach(CommonHelper.HideObject);
}
