using Sundrift.Engine.Ui;

namespace Sundrift.World.Guidance;

/// <summary>Shows its object on the minimap for as long as it is active.</summary>
public sealed class MinimapMarker : Component
{
    private static readonly AppLocal<List<MinimapMarker>> running = new(() => []);

    /// <summary>Called when the marker first comes into the map's view.</summary>
    public required Func<Element> BuildIcon { get; init; }

    /// <summary>Beyond the map's view it waits at the rim, to show which way it lies.</summary>
    public bool StaysOnRim { get; set; }

    internal static List<MinimapMarker> Running => running.Value;

    internal Element? Icon { get; set; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Icon?.IsActive = false;
    }

    protected override void OnDestroy() => Icon?.Destroy();
}
