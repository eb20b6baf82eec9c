namespace Sundrift.World.Scripts;

/// <summary>Floats over the car and points at where it should go.</summary>
public sealed class NavArrow : Component
{
    public SceneObject? target { get; set; }

    public SceneObject? carTransform { get; set; }

    public Vector3 above { get; init; } = new(0, 2, 0);

    protected override void OnLateFrame()
    {
        if (carTransform.IfAlive is { } car && target.IfAlive is { } goal)
        {
            Object.Position = car.Position + above;
            Object.LookAt(goal.Position);
        }
    }
}
