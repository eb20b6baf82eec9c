namespace Sundrift.State.Cars;

// Components that only mark what an object is. They have no behaviour.

public sealed class LayerEditor : Component
{
    // A car's template puts every part on the player car's layer, so there is nothing left to change.
    public void EditLayers()
    {
    }
}

public sealed class PartKeeper : Component;

public sealed class MiscPartKeeper : Component;

public sealed class RimKeeper : Component;

public sealed class WideBodyProperties : Component;

public sealed class UpBarKeeper : Component;

public sealed class UIRootPartKeeper : Component;

public sealed class PerformancePackageProperties : Component;

public sealed class SpeedometerKeeper : Component;

public sealed class RoofController : Component;

public sealed class SpoilerController : Component;

public sealed class FrontController : Component;
