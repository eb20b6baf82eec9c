namespace Sundrift.Garage.Workshop;

/// <summary>
/// The row of an upgrade as it was laid out before the workshop's tiles. It holds nothing that anything reads, so
/// nothing is kept on it.
/// </summary>
public class UpgradeElementUI : Component;

/// <summary>The nitro's row of the same older layout.</summary>
public sealed class UpgradeNitroUI : UpgradeElementUI;
