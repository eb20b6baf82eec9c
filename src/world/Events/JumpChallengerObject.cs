using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Engine.Ui;

namespace Sundrift.World.Events;

/// <summary>One numbered gate of a jump challenge, with its obstacles.</summary>
public sealed class JumpChallengerObject : Component
{
    private readonly Dictionary<SceneObject, ObstacleCache> _obstacleCaches = [];

    public Color Color { get; set; }

    /// <summary>Counted from 1.</summary>
    public int Id { get; set; }

    public required CheckPointTrigger Trigger { get; init; }

    public required Label IdTxt { get; init; }

    public required Drawable[] Renderers { get; init; }

    /// <summary>Those with a <see cref="CheckPointCollision"/> end the run.</summary>
    public required SceneObject[] Obstacles { get; init; }

    public void ReSetupObstacles()
    {
        foreach ((SceneObject obstacle, ObstacleCache start) in _obstacleCaches)
        {
            obstacle.Get<Body>()?.Stop();
            obstacle.SetPose(start.Position, start.Rotation);
        }
    }

    protected override void OnCreate()
    {
        IdTxt.Text = $"{Id}";
        Array.ForEach(Renderers, renderer => renderer.Color = Color);
        Array.ForEach(
            Obstacles, obstacle => _obstacleCaches[obstacle] = new ObstacleCache(obstacle.Position, obstacle.Rotation));
    }

    /// <summary>Where an obstacle stood before the car could touch it.</summary>
    public readonly record struct ObstacleCache(Vector3 Position, Quaternion Rotation);
}
