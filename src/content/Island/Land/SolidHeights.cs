/*
 * Keeps one byte of height per map cell, filled once by the constructor and then only read through
 * HeightAt. The ground goes in first, less a margin, and occluders then raise the cells they
 * cover.
 */
using Sundrift.Content.Island.Geometry;
using static System.MathF;

namespace Sundrift.Content.Island.Land;

/// <summary>The height of everything opaque, ground and buildings, rounded down so it never hides too much.</summary>
internal sealed class SolidHeights
{
    private const int Cells = 1280;
    private const float CellSize = Layout.Size / Cells, Half = Layout.Size / 2;
    private const float GroundMargin = 2.5f;

    /// <summary>Heights are kept in whole metres above this, which nothing that can be seen lies under.</summary>
    private const float Floor = -4;

    private readonly byte[] heights = new byte[Cells * Cells];

    public SolidHeights(Terrain ground, IEnumerable<Occluder> occluders)
    {
        // Each z writes only its own row, so the threads need no lock.
        Parallel.For(0, Cells, z =>
        {
            for (int x = 0; x < Cells; x++)
            {
                Raise(x, z,
                    ground.HeightAt(new Vector2(x + 0.5f, z + 0.5f) * CellSize - new Vector2(Half)) - GroundMargin);
            }
        });
        foreach ((MapArea area, float top) in occluders)
        {
            // Only cells wholly inside count: with 2 m cells, a span from 3 to 9 m raises just 4
            // to 8.
            for (int z = (int)Ceiling((area.South + Half) / CellSize); z + 1 <= (area.North + Half) / CellSize; z++)
            {
                for (int x = (int)Ceiling((area.West + Half) / CellSize); x + 1 <= (area.East + Half) / CellSize; x++)
                {
                    Raise(x, z, top);
                }
            }
        }
    }

    public float HeightAt(Vector2 p)
    {
        int x = (int)((p.X + Half) / CellSize), z = (int)((p.Y + Half) / CellSize);
        return Floor + ((uint)x < Cells && (uint)z < Cells ? heights[z * Cells + x] : 0);
    }

    /// <summary>
    /// The cast drops fractions and clamps to 0..255, so heights above 251 are stored as 251.
    /// </summary>
    private void Raise(int x, int z, float height) =>
        heights[z * Cells + x] = Math.Max(heights[z * Cells + x], byte.CreateSaturating(height - Floor));
}
