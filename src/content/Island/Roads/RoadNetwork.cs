using Sundrift.Content.Island.Land;

namespace Sundrift.Content.Island.Roads;

/// <summary>The road graph, for traffic, courses and whatever else must find its way.</summary>
public sealed class RoadNetwork
{
    private const float SameJunction = 1;
    private readonly List<Junction> junctions = [];
    private readonly List<Road> roads = [];

    internal RoadNetwork(IReadOnlyList<Carriageway> carriageways, Terrain ground)
    {
        Carriageways = carriageways;
        Mouths = [.. carriageways.SelectMany(way => way.Ends).Where(end => end.Joins is not null)];
        foreach (Carriageway way in carriageways)
        {
            IEnumerable<float> mouths = Mouths.Where(end => ReferenceEquals(end.Joins, way)).Select(end => end.Along);
            float[] cuts = [0, .. mouths.Distinct().Order(), way.Line.Length];
            foreach ((float from, float to) in cuts.Zip(cuts.Skip(1)))
            {
                Add(way, new Polyline(way.Line.Slice(from, to).Points.Select(point => ground.OnGround(point.Flat))));
            }
        }
    }

    public IReadOnlyList<Road> Roads => roads;

    public IReadOnlyList<Junction> Junctions => junctions;

    /// <summary>The roads whole, each under its name; a town street is one for each block.</summary>
    public IReadOnlyList<Carriageway> Carriageways { get; }

    /// <summary>Every place where a side road opens into a bigger one.</summary>
    public IReadOnlyList<RoadEnd> Mouths { get; }

    /// <summary>The closest point of any centre line, seen from above.</summary>
    public RoadPoint Nearest(Vector2 p, bool withTrafficOnly = false)
    {
        RoadPoint nearest = default;
        float gap = float.MaxValue;
        foreach (Road road in roads)
        {
            if ((road.HasTraffic || !withTrafficOnly) && road.Line.Bounds.DistanceTo(p) < gap)
            {
                var point = new RoadPoint(road, road.Line.Nearest(p));
                if (Vector2.Distance(point.Position.Flat, p) < gap)
                {
                    (nearest, gap) = (point, Vector2.Distance(point.Position.Flat, p));
                }
            }
        }

        return nearest;
    }

    /// <summary>Where to put a car back: on the nearest road, in the lane that runs most nearly its way.</summary>
    public Pose NearestPose(Vector3 position, Vector3 heading) => Nearest(position.Flat).InLane(heading);

    /// <summary>
    /// The shortest way along centre lines through the road points nearest to the stops. Its corners are square:
    /// <see cref="Polyline.Rounded"/> makes a line to drive.
    /// </summary>
    public Polyline Route(params Vector2[] stops) => new(stops.Zip(stops.Skip(1))
        .SelectMany(leg => RouteFinder.Shortest(Nearest(leg.First), Nearest(leg.Second))));

    private void Add(Carriageway way, Polyline line)
    {
        var road = new Road
        {
            Name = way.Name,
            Line = line,
            Style = way.Style,
            HasTraffic = way.HasTraffic,
            From = JunctionAt(line.Points[0]),
            To = JunctionAt(line.Points[^1]),
        };
        road.From.Connect(road);
        road.To.Connect(road);
        roads.Add(road);
    }

    private Junction JunctionAt(Vector3 position)
    {
        Junction? junction = junctions.Find(other => Vector3.Distance(other.Position, position) < SameJunction);
        if (junction is null)
        {
            junction = new Junction(position);
            junctions.Add(junction);
        }

        return junction;
    }
}
