/*
 * Splits the terrain into square chunks and queues each one three times, at sample steps of 1, 2
 * and 4. Build walks the map, and Defer measures a chunk's bounds and drops it if no sample shows.
 * Chunk runs later, when the scenery calls it with a pen: it adds the grid of vertices, joins the
 * visible cells and hangs skirts from the borders. It reads the ground at that time, so the
 * heights must not change after Build.
 */
using Sundrift.Content.Island.Geometry;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Land;

/// <summary>Cuts the heightfield into 80 m chunks at three levels of detail.</summary>
internal static class TerrainMesher
{
    /// <summary>
    /// Has to divide Terrain.Cells and be divisible by every step, or chunks would leave gaps or
    /// miss their far border.
    /// </summary>
    private const int ChunkCells = 16;
    private const float HiddenDepth = -1.5f;
    private const float SkirtDepth = 14;

    public static void Build(Scenery scenery, Terrain ground)
    {
        for (int z = 0; z < Terrain.Cells; z += ChunkCells)
        {
            for (int x = 0; x < Terrain.Cells; x += ChunkCells)
            {
                Defer(scenery, ground, x, z);
            }
        }
    }

    private static void Defer(Scenery scenery, Terrain ground, int west, int south)
    {
        Vector3 lowest = new(float.MaxValue), highest = new(float.MinValue);
        bool shows = false;
        // The far border is included, so neighbouring chunks share their edge samples.
        for (int z = south; z <= south + ChunkCells; z++)
        {
            for (int x = west; x <= west + ChunkCells; x++)
            {
                Vector3 point = Terrain.Position(x, z).AtHeight(ground.MeshHeight(x, z, 1));
                (lowest, highest) = (Vector3.Min(lowest, point), Vector3.Max(highest, point));
                shows |= Shows(point);
            }
        }

        if (shows)
        {
            // Skirts hang below the surface, so the bounds must reach down to hold them.
            lowest -= Up(SkirtDepth);
            scenery.Defer(SceneryLayer.TerrainNear, lowest, highest, pen => Chunk(pen, ground, west, south, step: 1));
            scenery.Defer(SceneryLayer.TerrainMid, lowest, highest, pen => Chunk(pen, ground, west, south, step: 2));
            scenery.Defer(SceneryLayer.TerrainFar, lowest, highest, pen => Chunk(pen, ground, west, south, step: 4));
        }
    }

    private static void Chunk(Pen pen, Terrain ground, int west, int south, int step)
    {
        int cells = ChunkCells / step, columns = cells + 1;
        for (int row = 0; row <= cells; row++)
        {
            for (int column = 0; column <= cells; column++)
            {
                int x = west + column * step, z = south + row * step;
                Vector2 p = Terrain.Position(x, z);
                // Vertices go in row by row, and the joins below find them as row * columns +
                // column. This needs a pen whose mesh starts out empty.
                Add(pen, ground, p.AtHeight(ground.MeshHeight(x, z, step)));
            }
        }

        for (int row = 0; row < cells; row++)
        {
            for (int column = 0; column < cells; column++)
            {
                int i = row * columns + column;
                // One visible corner is enough to keep a cell, so the surface runs on past the
                // limit instead of stopping short of it.
                if (Shows(pen, i) || Shows(pen, i + 1) || Shows(pen, i + columns) || Shows(pen, i + columns + 1))
                {
                    pen.Join(i, i + 1, i + columns + 1, i + columns);
                }
            }
        }

        // The four borders are walked in one direction round the chunk, so that all skirts face
        // the same way. Their extra vertices come after the grid and leave its indices valid.
        for (int i = 0; i < cells; i++)
        {
            Skirt(pen, ground, i, i + 1);
            Skirt(pen, ground, i * columns + cells, (i + 1) * columns + cells);
            Skirt(pen, ground, cells * columns + i + 1, cells * columns + i);
            Skirt(pen, ground, (i + 1) * columns, i * columns);
        }
    }

    /// <summary>U carries the true height, so the sand line is the same at every level of detail.</summary>
    private static int Add(Pen pen, Terrain ground, Vector3 position) =>
        pen.Add(position, ground.NormalAt(position.Flat), new(ground.HeightAt(position.Flat), 0, 0, 0), default);

    /// <summary>One triangle hanging from a border edge hides the crack to a neighbour at another level.</summary>
    private static void Skirt(Pen pen, Terrain ground, int from, int to)
    {
        Vector3 middle = (pen.Mesh.PositionOf(from) + pen.Mesh.PositionOf(to)) / 2;
        if (Shows(pen, from))
        {
            pen.Join(to, from, Add(pen, ground, middle - Up(SkirtDepth)));
        }
    }

    private static bool Shows(Pen pen, int index) => Shows(pen.Mesh.PositionOf(index));

    /// <summary>
    /// Land deeper than 1.5 m below zero is left out, as is the land within the port or within 6 m
    /// of the town.
    /// </summary>
    private static bool Shows(Vector3 p)
    {
        bool paved = Layout.Town.Grow(6).Contains(p.Flat) || Layout.Plan.Port.Contains(p.Flat);
        return p.Y > HiddenDepth && !paved;
    }
}
