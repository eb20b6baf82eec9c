using Sundrift.Content.Common;
using Sundrift.World.Guidance;
using Sundrift.World.Widgets;

namespace Sundrift.Content.Hud;

/// <summary>Components that, put on something in the world, show the player the way to it.</summary>
public static class Guides
{
    private const float BadgeSize = 56;

    public static MinimapMarker OnMap(Sprite icon, Color colour, float size = 34, bool staysOnRim = false) => new()
    {
        BuildIcon = () => Kit.MapMarker(Place.Centre(0, 0), icon, colour, size).Element,
        StaysOnRim = staysOnRim,
    };

    /// <summary>A badge with the distance, over the thing or at the edge of the view.</summary>
    public static WaypointIndicator OnScreen(
        Sprite icon, Color colour, float within = float.PositiveInfinity, bool outOfSight = true) => new()
        {
            BuildLook = () => Look(icon, colour),
            FarthestShown = within,
            ShowsOutOfSight = outOfSight,
        };

    /// <summary>A few words that now and then take the badge's place.</summary>
    public static WaypointNoti Bubble(WaypointIndicator indicator, string text) => new()
    {
        _waypointIndicator = indicator,
        _notiPrefab = () => Kit.Group("Bubble", Place.Centre(0, 0, 10, Metrics.NoticeHeight))
            .With(Kit.Notice(Place.Centre(0, 0), text).Has(new LeansInwards())).FadeAndPop(),
        _duration = 2.5f,
        _replayDuration = 6,
    };

    /// <summary>Runs the words towards the middle of the screen, so that at a side they stay clear of its panels.</summary>
    private sealed class LeansInwards : UiComponent
    {
        protected override void OnLateFrame()
        {
            Rect arch = Published<WaypointLayer>.Required.Waiting.ScreenRect;
            float at = ((Element)Object.Parent!).LocalToScreen(Vector2.Zero).X;
            float across = Math.Clamp((at - arch.Centre.X) / (arch.Width / 2), -1, 1);
            Element.Pivot = Element.Pivot with { X = (1 + across) / 2 };
        }
    }

    private static WaypointLook Look(Sprite icon, Color colour)
    {
        Element root = Kit.Group("Waypoint", Place.Centre(0, 0, BadgeSize, BadgeSize)).With(
            Kit.Group("Arrow", Place.Centre(0, 0, BadgeSize, BadgeSize))
                .With(Kit.Picture(Place.Centre(0, 48, 34), DrivingSprites.Pointer, colour)).As(out Element arrow),
            Kit.Group("Badge").With(
                Kit.MapMarker(Place.Centre(0, 0), icon, colour, BadgeSize),
                Kit.GlassPlate(Place.Centre(0, -52, 124, 36))
                    .With(Kit.Text(Place.Inset(10, 0), "", TypeScale.Item.Running).As(out Label distance)))
                .As(out Element badge));
        return new WaypointLook(root, badge, arrow, root.Add(new UIMarkView { m_DistanceLabel = distance }));
    }
}
