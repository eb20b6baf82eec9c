using Sundrift.Engine.Ui;
using Sundrift.State;

namespace Sundrift.World.Guidance;

/// <summary>A round window on the map, with the car in its middle. It sees further the faster the car goes.</summary>
public sealed class MinimapView : Component
{
    private const float NearReach = 210;
    private const float FarReach = 340;
    private const float FarReachSpeed = 200;
    private const float ZoomRate = 1;
    private const float RimInset = 14;

    private float reach = NearReach;

    /// <summary>Its own turning is the map's; the markers follow it.</summary>
    public required Image Map { get; init; }

    /// <summary>The part of the world that the map's texture shows.</summary>
    public required Rect WorldRect { get; init; }

    /// <summary>The world point in the middle of the window.</summary>
    public required SceneObject Centre { get; init; }

    public required Element Markers { get; init; }

    public required Element North { get; init; }

    protected override void OnLateFrame()
    {
        float wanted = Scalar.LerpClamped(NearReach, FarReach, TheManager.carController.Speed / FarReachSpeed);
        reach = float.Lerp(reach, wanted, Scalar.Damping(ZoomRate, Time.Delta));
        Vector2 centre = Centre.Position.Flat;

        // A picture's rows count from its top, which is north.
        Vector2 share = Vector2.Abs(centre - WorldRect.At(Vector2.UnitY)) / WorldRect.Size;
        Map.UvRect = Rect.Around(share, new Vector2(2 * reach) / WorldRect.Size);

        float radius = Map.Element.Width / 2;
        North.AnchoredPosition = Turned(Vector2.UnitY * radius);
        foreach (MinimapMarker marker in MinimapMarker.Running)
        {
            Place(marker, Turned(marker.Object.Position.Flat - centre) * radius / reach, radius - RimInset);
        }
    }

    private Vector2 Turned(Vector2 offset) => Vector2.Transform(offset, Map.Object.LocalRotation);

    private void Place(MinimapMarker marker, Vector2 at, float rim)
    {
        bool isInside = at.Length() <= rim;
        if (isInside || marker.StaysOnRim)
        {
            marker.Icon ??= Markers.AddChild(marker.BuildIcon());
            marker.Icon.AnchoredPosition = isInside ? at : at.Normalised * rim;
        }

        marker.Icon?.IsActive = isInside || marker.StaysOnRim;
    }
}
