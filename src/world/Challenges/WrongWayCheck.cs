namespace Sundrift.World.Challenges;

/// <summary>Notices a car that has gone some way since it was last getting nearer to its goal.</summary>
public sealed class WrongWayCheck
{
    private const float Leeway = 12;

    private float closestDistance = float.PositiveInfinity;
    private Vector3 wrongWayStartedPosition;

    public void Reset() => closestDistance = float.PositiveInfinity;

    public bool IsWrong(Vector3 car, Vector3 goal)
    {
        float distance = Vector3.Distance(car, goal);
        if (distance < closestDistance)
        {
            (closestDistance, wrongWayStartedPosition) = (distance, car);
        }

        return Vector3.Distance(car, wrongWayStartedPosition) > Leeway;
    }
}
