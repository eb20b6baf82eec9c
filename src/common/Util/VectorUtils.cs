using Sundrift.Engine.Physics;

namespace Sundrift.Common.Util;

/// <summary>Directions, as bodies need them.</summary>
public static class VectorUtils
{
    /// <summary>Locks the level axis that lies nearer to a direction; a tie locks X.</summary>
    public static Constraints ConvertDirectionRightRoConstraint(Vector3 rightForward) =>
        MathF.Abs(rightForward.X) >= MathF.Abs(rightForward.Z)
            ? Constraints.FreezePositionX
            : Constraints.FreezePositionZ;
}
