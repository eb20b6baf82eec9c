namespace Sundrift.Vehicles.Traffic;

/// <summary>A traffic driver's judgement: how fast the bends, the junctions and the cars ahead let it go.</summary>
internal sealed class Lookout(TrafficCar car, Journey journey)
{
    /// <summary>Metres a second squared with which it plans to stop.</summary>
    private const float Braking = 4;

    private const float Stride = 2;
    private const float StandingGap = 3;

    /// <summary>A car whose spine is closer than this to the path is in the way.</summary>
    private const float PathHalfWidth = 2;

    private const float HalfSpine = 1.6f;

    private readonly List<Lane> claims = [];

    /// <summary>It has had to slow for the player's car.</summary>
    public bool IsHeldUpByPlayer { get; private set; }

    public void DropClaims() => claims.Clear();

    public float SafeSpeed(IReadOnlyList<TrafficCar> others, SceneObject? player)
    {
        float nose = car.Shape.Nose;
        float reach = MathF.Min(Journey.Horizon, nose + 3 * StandingGap + car.Speed * car.Speed / (2 * Braking));
        float safe = float.MaxValue;
        for (float ahead = 0; ahead < reach; ahead += 2 * Stride)
        {
            safe = MathF.Min(safe, Approach(ahead, journey.SpeedAhead(ahead) * car.Eagerness));
        }

        float room = RoomBeforeJunction(others, reach);
        for (int i = 0; i < others.Count; i++)
        {
            if (others[i] != car && others[i].IsRunning)
            {
                room = MathF.Min(room, RoomBefore(others[i].Object, reach));
            }
        }

        float roomBeforePlayer = player is null ? float.MaxValue : RoomBefore(player, reach);
        IsHeldUpByPlayer = roomBeforePlayer < room;
        return MathF.Min(safe, Approach(MathF.Min(room, roomBeforePlayer) - nose, 0));
    }

    /// <summary>The speed from which it can slow to another within a distance.</summary>
    private static float Approach(float distance, float speed) =>
        MathF.Sqrt(speed * speed + 2 * Braking * Math.Clamp(distance, 0, Journey.Horizon));

    private float RoomBefore(SceneObject other, float reach)
    {
        (Vector3 middle, Vector3 forward) = (other.Position, other.Forward);
        if (Vector3.Distance(middle, car.Object.Position) > reach + HalfSpine + PathHalfWidth)
        {
            return float.MaxValue;
        }

        for (float ahead = car.Shape.Nose; ahead < reach; ahead += Stride)
        {
            Vector3 offset = journey.PointAhead(ahead) - middle;
            Vector3 fromSpine = offset - forward * Math.Clamp(Vector3.Dot(offset, forward), -HalfSpine, HalfSpine);
            if (fromSpine.Length() < PathHalfWidth)
            {
                return ahead - StandingGap;
            }
        }

        return float.MaxValue;
    }

    // First come, first served: a car claims its way across a junction, and waits while a crossing way is claimed.
    private float RoomBeforeJunction(IReadOnlyList<TrafficCar> others, float reach)
    {
        for (int i = claims.Count - 1; i >= 0; i--)
        {
            if (!journey.Lanes.Contains(claims[i]))
            {
                claims.RemoveAt(i);
            }
        }

        for (int i = 0; i < journey.Lanes.Count && journey.DistanceTo(i) < reach; i++)
        {
            Lane lane = journey.Lanes[i];
            if (!lane.IsJunction || claims.Contains(lane))
            {
                continue;
            }

            if (i > 0 && MustGiveWay(lane, journey.DistanceTo(i), others))
            {
                return journey.DistanceTo(i);
            }

            claims.Add(lane);
        }

        return float.MaxValue;
    }

    private bool MustGiveWay(Lane lane, float distance, IReadOnlyList<TrafficCar> others)
    {
        for (int i = 0; i < others.Count; i++)
        {
            if (others[i] == car || !others[i].IsRunning)
            {
                continue;
            }

            // A claim made from behind a waiting car could never be used, and might be what that car is waiting for.
            if (RoomBefore(others[i].Object, distance) < distance && others[i].Lookout.claims.Count == 0)
            {
                return true;
            }

            foreach (Lane claimed in others[i].Lookout.claims)
            {
                if (lane.Conflicts.Contains(claimed))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
