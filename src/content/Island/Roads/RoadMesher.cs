using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Land;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Roads;

/// <summary>Road ribbons. UVs are metres across and along; the shader draws every marking from them.</summary>
public static class RoadMesher
{
    private const float ShoulderWidth = 2.2f;

    public static void Build(Scenery scenery, RoadNetwork network)
    {
        foreach (Road road in network.Streets.Concat(network.Rural.Select(r => r.Subdivided())))
        {
            Ribbon(scenery, road);
        }
        foreach (Vector2 junction in network.Junctions)
        {
            Apron(scenery, MapArea.Around(junction, Layout.JunctionHalfWidth, Layout.JunctionHalfWidth));
        }
    }

    public static void Straight(Scenery scenery, Vector2 from, Vector2 to, float halfWidth, RoadStyle style) =>
        Ribbon(scenery, new Road(Road.Spline([from.AtHeight(Layout.TownLevel), to.AtHeight(Layout.TownLevel)]), halfWidth, style));

    /// <summary>A large yard, cut into strips because haze is worked out per vertex.</summary>
    public static void Slabs(Scenery scenery, MapArea area, float level, Surface surface)
    {
        for (float south = area.South; south < area.North; south += 50)
        {
            MapArea strip = area with { South = south, North = Min(south + 50, area.North) };
            scenery.Pen(SceneryLayer.Paving, strip.Centre).Floor(strip.Outline(), level, surface, 14);
        }
    }

    /// <summary>Unmarked asphalt, tucked just under the ends of the streets so that no crack can open.</summary>
    private static void Apron(Scenery scenery, MapArea area)
    {
        Pen pen = scenery.Pen(SceneryLayer.Street, area.Centre);
        int[] corners = [.. area.Grow(0.1f).Outline().Select(
            p => pen.Add(p.AtHeight(Layout.TownLevel - 0.004f), Vector3.UnitY, default, default))];
        pen.Join(corners[0], corners[1], corners[2], corners[3]);
    }

    private static void Ribbon(Scenery scenery, Road road)
    {
        const int FarStride = 4;
        float half = road.HalfWidth;
        var along = new float[road.Points.Length];
        for (int i = 1; i < along.Length; i++)
        {
            along[i] = along[i - 1] + Vector3.Distance(road.Points[i - 1], road.Points[i]);
        }
        for (int first = 0; first < along.Length - 1; first += FarStride)
        {
            int last = Math.Min(first + FarStride, along.Length - 1);
            int[] rows = [.. Enumerable.Range(first, last - first + 1)];
            if (road.Style is RoadStyle.Coast or RoadStyle.Country)
            {
                Strip(SceneryLayer.RuralRoad, rows, [-half - ShoulderWidth, -half, half, half + ShoulderWidth]);
                Strip(SceneryLayer.FarRoad, [first, last], [-half, half]);
            }
            else
            {
                Strip(road.Style == RoadStyle.Runway ? SceneryLayer.Runway : SceneryLayer.Street, [first, last], [-half, half]);
            }
        }

        void Strip(SceneryLayer layer, int[] rows, float[] offsets)
        {
            Pen pen = scenery.Pen(layer, road.Points[rows[0]].Flat);
            foreach (int i in rows)
            {
                foreach (float offset in offsets)
                {
                    Vector3 drop = Up(Abs(offset) > half ? Terrain.Sink * 1.4f : 0);
                    pen.Add(road.Beside(i, offset) - drop, Vector3.UnitY,
                        new(offset, along[i], along[^1], (int)road.Style), default);
                }
            }
            pen.JoinGrid(rows.Length, offsets.Length);
        }
    }
}
