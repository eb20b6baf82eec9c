using Sundrift.Content.Island.Geometry;
using Sundrift.Content.Island.Land;
using static System.MathF;
using static Sundrift.Content.Island.Layout;

namespace Sundrift.Content.Island.Roads;

/// <summary>The road graph: a grid of town junctions and streets, the coast road and the country roads.</summary>
public sealed class RoadNetwork
{
    public RoadNetwork(Terrain ground)
    {
        Coast = new Road(Road.Spline(CoastRoad), 5.2f, RoadStyle.Coast);
        Rural = [Coast, .. CountryRoads.Select(route => FollowGround(route, ground))];
        for (int j = 0; j <= BlocksZ; j++)
        {
            for (int i = 0; i <= BlocksX; i++)
            {
                Junctions.Add(Junction(i, j));
                if (i < BlocksX)
                {
                    AddStreet(Junction(i, j), Junction(i + 1, j));
                }
                if (j < BlocksZ)
                {
                    AddStreet(Junction(i, j), Junction(i, j + 1));
                }
            }
        }
    }

    public Road Coast { get; }

    public Road[] Rural { get; }

    public List<Road> Streets { get; } = [];

    public List<Vector2> Junctions { get; } = [];

    private void AddStreet(Vector2 from, Vector2 to)
    {
        Vector2 trim = (to - from).Normalised * JunctionHalfWidth;
        Streets.Add(new Road([(from + trim).AtHeight(TownLevel), (to - trim).AtHeight(TownLevel)], StreetHalfWidth, RoadStyle.Street));
    }

    private Road FollowGround(Vector2[] route, Terrain ground)
    {
        // Arrive square to the coast road and stop at its edge, so that the two surfaces never overlap.
        int meeting = Coast.NearestIndex(route[^1]);
        float side = Sign(Vector2.Dot(route[^2] - route[^1], Coast.Direction(meeting).RightOf));
        Vector3 end = Coast.Beside(meeting, side * Coast.HalfWidth), approach = Coast.Beside(meeting, side * 16);
        Vector3[] points = Road.Spline([.. route[..^1].Select(p => p.AtHeight(0)), approach with { Y = 0 }, end with { Y = 0 }]);
        float[] heights = [.. points.Select(p => ground.HeightAt(p.Flat))];
        (heights[0], heights[1], heights[^2], heights[^1]) = (TownLevel, TownLevel, end.Y, end.Y);
        for (int pass = 0; pass < 60; pass++)
        {
            for (int i = 2; i < heights.Length - 2; i++)
            {
                heights[i] = (heights[i - 1] + heights[i] + heights[i + 1]) / 3;
            }
        }
        return new Road([.. points.Select((p, i) => p with { Y = heights[i] })], 4.2f, RoadStyle.Country);
    }
}
