using Sundrift.Engine.Graphics;

namespace Sundrift.World.Scripts;

/// <summary>Shapes the mesh on its object from the red of a picture, with one metre to a pixel.</summary>
public sealed class MeshFromHeightMap : Component
{
    public Texture? HeightMap { get; set; }

    public float MaxHeight { get; set; } = 30;

    /// <summary>Asks for the mesh to be made again in the next frame.</summary>
    public bool RebuildTerrain { get; set; } = true;

    protected override void OnFrame()
    {
        if (RebuildTerrain && HeightMap is not null)
        {
            Object.Require<MeshRenderer>().Mesh = new Mesh([.. Vertices(HeightMap)], [.. Triangles(HeightMap)]);
        }

        RebuildTerrain = false;
    }

    private static IEnumerable<int> Triangles(Texture map) =>
        from row in Enumerable.Range(0, map.Height - 1)
        from column in Enumerable.Range(0, map.Width - 1)
        let near = column + row * map.Width
        let far = near + map.Width
        from index in (int[])[far, near, far + 1, near, near + 1, far + 1]
        select index;

    // The picture's rows run along X and its columns along Z.
    private IEnumerable<Vertex> Vertices(Texture map)
    {
        Vector3 corner = (Object.Position.Flat - new Vector2(map.Width, map.Height) / 2).AtHeight(0);
        return
            from row in Enumerable.Range(0, map.Height)
            from column in Enumerable.Range(0, map.Width)
            let normal = new Vector3(
                Height(column, row - 1) - Height(column, row + 1), 2, Height(column - 1, row) - Height(column + 1, row))
            select new Vertex(
                corner + new Vector3(row, Height(column, row), column),
                normal.Normalised,
                new Vector4(column, row, 0, 0) / map.Width,
                Vector4.One);

        float Height(int column, int row) => MaxHeight / byte.MaxValue
            * map.Pixels[4 * (Math.Clamp(column, 0, map.Width - 1) + Math.Clamp(row, 0, map.Height - 1) * map.Width)];
    }
}
