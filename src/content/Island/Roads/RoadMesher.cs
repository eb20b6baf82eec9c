/*
 * Turns the finished road network and the paved yards into meshes, written through pens that the
 * scenery hands out by layer and position. Build lays a ribbon for each carriageway and a flared
 * mouth where one joins a bigger road, then aprons under the town junctions and slabs under the
 * yards and the port. Ribbons and mouths take their heights from the terrain, while aprons and
 * slabs use fixed levels. Small height differences keep overlapping pieces in order, so they have
 * to be changed together.
 */
using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Land;
using Sundrift.Content.Island.Plan;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Roads;

/// <summary>
/// Lays asphalt over the ground. Texture coordinates are metres across and along, from which the shader draws every
/// marking.
/// </summary>
internal sealed class RoadMesher(Scenery scenery, Terrain ground)
{
    private const float ShoulderWidth = 2.2f;
    private const float RuralSpacing = 3.5f;
    /// <summary>
    /// Station steps in one piece of ribbon. A far rural strip crosses all of them with a single
    /// row of quads, up to 14 metres long.
    /// </summary>
    private const int FarStride = 4;

    /// <summary>How far slabs lie under the roads that cross them.</summary>
    private const float SlabDrop = 0.025f;

    public void Build(RoadNetwork network)
    {
        foreach (Carriageway way in network.Carriageways)
        {
            Ribbon(way);
            foreach (RoadEnd end in way.Ends)
            {
                if (end.Joins is { } bigger)
                {
                    Mouth(end, bigger, way.HalfWidth);
                }
            }
        }

        foreach (Junction junction in network.Junctions.Where(junction => Layout.Town.Contains(junction.Position.Flat)))
        {
            Apron(MapArea.Around(junction.Position.Flat, Layout.JunctionHalfWidth, Layout.JunctionHalfWidth));
        }

        foreach (Yard yard in Layout.Plan.Yards)
        {
            Slabs(yard.Area, yard.Level, new Surface(yard.Colour.ToVector3(), Tile.Paving));
        }

        Slabs(Layout.Plan.Port, Layout.TownLevel, new Surface(0xCCC3B4, Tile.Paving));
    }

    /// <summary>A large yard, cut into strips because haze is worked out per vertex.</summary>
    private void Slabs(MapArea area, float level, Surface surface)
    {
        const float Strip = 50;
        // The last strip is cut to fit: a yard 120 metres from south to north gives strips of 50,
        // 50 and 20.
        for (float south = area.South; south < area.North; south += Strip)
        {
            MapArea strip = area with { South = south, North = Min(south + Strip, area.North) };
            scenery.Pen(SceneryLayer.Paving, strip.Centre).Floor(strip.Outline(), level - SlabDrop, surface, 14);
        }
    }

    /// <summary>Unmarked asphalt, tucked just under the ends of the streets so that no crack can open.</summary>
    private void Apron(MapArea area)
    {
        Pen pen = scenery.Pen(SceneryLayer.Street, area.Centre);
        // The default texture coordinates carry style number 0, which is RoadStyle.Junction, so
        // that member has to stay first in the enum.
        int[] corners = [.. area.Grow(0.1f).Outline().Select(
            p => pen.Add(p.AtHeight(Layout.TownLevel - 0.004f), Vector3.UnitY, default, default))];
        pen.Join(corners[0], corners[1], corners[2], corners[3]);
    }

    /// <summary>Unmarked asphalt that flares from a side road's width out to the edge of the bigger road.</summary>
    private void Mouth(RoadEnd end, Carriageway bigger, float halfWidth)
    {
        const int Rows = 7, Columns = 7;
        const float Overlap = 0.4f, Lift = 0.015f;
        // Is 1 when the side road leaves to the right of the bigger road's direction and -1 when
        // it leaves to the left.
        float side = Sign(Vector2.Dot(end.Outward, bigger.Line.DirectionAt(end.Along).RightOf));
        Pen pen = scenery.Pen(SceneryLayer.Street, end.Position.Flat);
        for (int row = 0; row < Rows; row++)
        {
            // Rows follow a quarter circle. Row 0 is widest and lies 0.4 inside the bigger road's
            // edge; row 6 has the side road's own width and lies 10.4 beyond that edge. Row 3, at
            // 45 degrees, is about 2.9 wider on each side and 2.8 out.
            Vector2 arc = Heading(row * PI / 2 / (Rows - 1));
            float outward = bigger.HalfWidth + Mix(-Overlap, RoadEnd.Flare + Overlap, 1 - arc.X);
            float half = halfWidth + RoadEnd.Flare * (1 - arc.Y);
            for (int column = 0; column < Columns; column++)
            {
                float right = Mix(-half, half, column / (Columns - 1f));
                Vector2 square = end.Position.Flat + end.Outward * outward + end.Outward.RightOf * right;
                // Seen from a side road leaving to the right, its own right points back along the
                // bigger road, hence the minus. The blend below follows the bigger road's bend
                // fully at row 0 and the straight side road at the last row.
                Vector2 curved = bigger.Line.Beside(end.Along - side * right, side * outward).Flat;
                pen.Add(ground.OnGround(Vector2.Lerp(square, curved, arc.X)) + Up(Lift), Vector3.UnitY, default,
                    default);
            }
        }

        pen.JoinGrid(Rows, Columns);
    }

    private void Ribbon(Carriageway way)
    {
        float half = way.HalfWidth;
        // Distances start again from zero on the trimmed line. The two trims together must be
        // shorter than the road, or Slice would run it backwards.
        Polyline line = way.Line.Slice(way.Start.Trim, way.Line.Length - way.End.Trim);
        float[] stations = line.Stations(way.Style.IsRural ? RuralSpacing : RuralSpacing * 2);
        // Neighbouring pieces share a station so that no gap opens: ten stations give 0 to 4, 4 to
        // 8 and 8 to 9.
        for (int first = 0; first < stations.Length - 1; first += FarStride)
        {
            float[] rows = stations[first..Math.Min(first + FarStride + 1, stations.Length)];
            if (way.Style.IsRural)
            {
                Strip(SceneryLayer.RuralRoad, rows, [-half - ShoulderWidth, -half, half, half + ShoulderWidth]);
                Strip(SceneryLayer.FarRoad, [rows[0], rows[^1]], [-half, half]);
            }
            else
            {
                SceneryLayer layer = way.Style == RoadStyle.Runway ? SceneryLayer.Runway : SceneryLayer.Street;
                // Only the end rows are used, so a bend or a change in height within a piece, up
                // to 28 metres long, is flattened out.
                Strip(layer, [rows[0], rows[^1]], [-half, half]);
            }
        }

        void Strip(SceneryLayer layer, float[] rows, float[] offsets)
        {
            Pen pen = scenery.Pen(layer, line.PointAt(rows[0]).Flat);
            foreach (float along in rows)
            {
                foreach (float offset in offsets)
                {
                    // The asphalt's edges lie exactly at half and stay on the surface; only the
                    // outer shoulder points sink below the ground.
                    Vector3 drop = Up(Abs(offset) > half ? Terrain.Sink * 1.6f : 0);
                    pen.Add(ground.OnGround(line.Beside(along, offset).Flat) - drop, Vector3.UnitY,
                        new(offset, along, line.Length, (int)way.Style), default);
                }
            }

            pen.JoinGrid(rows.Length, offsets.Length);
        }
    }
}
