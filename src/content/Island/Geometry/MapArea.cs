/*
 * Describes a rectangle by its four sides and answers questions of size, distance and outline,
 * with Y of a map vector running north. The sides are not checked or sorted, so callers must keep
 * west below east and south below north. Outline fixes the corner order that Rounded and its
 * corner numbers follow.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using static System.MathF;
using static Sundrift.Content.Island.Geometry.MapMaths;

namespace Sundrift.Content.Island.Geometry;

/// <summary>An axis-aligned area on the map.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct MapArea(float West, float South, float East, float North)
{
    public Vector2 Centre => new((West + East) / 2, (South + North) / 2);

    public Vector2 Size => new(East - West, North - South);

    public static MapArea Around(Vector2 centre, float halfX, float halfZ) =>
        new(centre.X - halfX, centre.Y - halfZ, centre.X + halfX, centre.Y + halfZ);

    /// <summary>
    /// A negative amount shrinks the area; more than half its width would cross the sides over.
    /// </summary>
    public MapArea Grow(float by) => new(West - by, South - by, East + by, North + by);

    public bool Contains(Vector2 p) => p.X >= West && p.X <= East && p.Y >= South && p.Y <= North;

    /// <summary>Negative inside.</summary>
    public float SignedDistanceTo(Vector2 p) =>
        Contains(p) ? Max(Max(West - p.X, p.X - East), Max(South - p.Y, p.Y - North)) : DistanceTo(p);

    /// <summary>
    /// Zero inside. For an area from 0 to 10 both ways, the point (13, 14) is 3 and 4 beyond the
    /// sides, so 5 away.
    /// </summary>
    public float DistanceTo(Vector2 p) => Vector2.Max(Vector2.Abs(p - Centre) - Size / 2, Vector2.Zero).Length();

    /// <summary>Corners anticlockwise from the south-west.</summary>
    public Vector2[] Outline() => [new(West, South), new(East, South), new(East, North), new(West, North)];

    /// <summary>
    /// Each rounded corner gives steps + 1 points, so steps must be at least 1. Corners count from
    /// 0 in the south-west; with onlyCorner set and 4 steps the result has 3 + 5 = 8 points.
    /// </summary>
    public Vector2[] Rounded(float radius, int steps, int onlyCorner = -1)
    {
        var points = new List<Vector2>();
        Vector2[] corners = Outline(), centres = Grow(-radius).Outline();
        for (int corner = 0; corner < 4; corner++)
        {
            if (onlyCorner >= 0 && corner != onlyCorner)
            {
                points.Add(corners[corner]);
                continue;
            }

            for (int i = 0; i <= steps; i++)
            {
                // The south-west arc starts at PI, due west, and turns a quarter to due south;
                // each later corner starts a quarter turn further on.
                points.Add(centres[corner] + Heading(PI + (corner + (float)i / steps) * PI / 2) * radius);
            }
        }

        return [.. points];
    }

    private sealed class Converter : JsonConverter<MapArea>
    {
        /// <summary>
        /// Exactly four numbers are accepted, in the constructor's order.
        /// </summary>
        public override MapArea Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var west, var south, var east, var north]
                ? new MapArea(west, south, east, north)
                : throw new JsonException("An area is [west, south, east, north].");

        public override void Write(Utf8JsonWriter writer, MapArea value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.West, value.South, value.East, value.North }, options);
    }
}
