namespace Sundrift.World.Pickups;

/// <summary>
/// Owns the map's cash pickups. They are the children of its first child, and their order gives their ids.
/// </summary>
public sealed class GoldManager : Component
{
    private const float update_time = 1;

    private Gold[] _golds = [];
    private float time;

    public int GoldCount => _golds.Length;

    protected override void OnCreate()
    {
        _golds = [.. Object.Children[0].Children.Select(child => child.Require<Gold>())];
        for (int id = 0; id < _golds.Length; id++)
        {
            _golds[id].Initialized(id);
        }
    }

    protected override void OnFrame()
    {
        if (time <= 0)
        {
            Array.ForEach(_golds, static gold => gold.UpdateData());
            time = update_time;
        }

        time -= Time.Delta;
    }
}
