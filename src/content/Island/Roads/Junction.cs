namespace Sundrift.Content.Island.Roads;

/// <summary>Where roads meet, or where one ends.</summary>
public sealed class Junction(Vector3 position)
{
    private readonly List<Road> roads = [];

    public Vector3 Position => position;

    public IReadOnlyList<Road> Roads => roads;

    internal void Connect(Road road) => roads.Add(road);
}
