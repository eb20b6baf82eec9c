using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Plan;

namespace Sundrift.Content.Island;

/// <summary>Where the island's large triggers belong.</summary>
public static class IslandZones
{
    /// <summary>At no quality is a region's close-range scenery drawn from further away than this.</summary>
    public const float DetailReach = 300;

    private const float Wading = 0.7f;
    private const float Sky = 500;

    /// <summary>Water too deep to drive in. It surrounds the land, and reaches far beyond the longest jump.</summary>
    public static Volume Sea { get; } = Volume.Over(Layout.Map.Grow(Layout.Size), -Sky, Layout.SeaLevel - Wading);

    public static MapArea AreaOf(Region region) =>
        Layout.Plan.Regions.FirstOrDefault(part => part.Region == region)?.Area ?? Layout.Map;

    /// <summary>Everywhere from which the scenery of any of these regions can be seen.</summary>
    public static Volume InSightOf(params Region[] regions)
    {
        MapArea[] areas = [.. regions.Select(AreaOf)];
        var all = new MapArea(
            areas.Min(a => a.West), areas.Min(a => a.South), areas.Max(a => a.East), areas.Max(a => a.North));
        return Volume.Over(all.Grow(DetailReach), -Sky, Sky);
    }
}
