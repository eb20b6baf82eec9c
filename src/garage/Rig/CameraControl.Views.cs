using Sundrift.State.Catalogue;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage.Rig;

public sealed partial class CameraControl
{
    /// <summary>A named view of the car.</summary>
    public sealed record CameraPosition
    {
        public enum EPositionType
        {
            Home,
            Garage,
            Drag,
            Unlock,
        }

        public required EPositionType PositionType { get; init; }

        /// <summary>Of the camera, relative to the pivot.</summary>
        public required Vector3 Position { get; init; }

        /// <summary>Of the pivot, in degrees.</summary>
        public Vector3 Rotation { get; init; }

        /// <summary>The view also turns the pivot.</summary>
        public bool IsRotation { get; init; }

        /// <summary>Where there are any, they take the place of <see cref="Position"/>.</summary>
        public CameraPositionByCar[] CameraPositionByCars { get; init; } = [];

        public bool IsCarPosition => CameraPositionByCars.Length > 0;
    }

    public sealed record CameraPositionByCar(string CarId, Vector3 Position)
    {
        public static List<string> GetAllCarOption() => CarReward.GetAllCarOption();
    }

    /// <summary>The view that shows off one kind of option.</summary>
    public sealed record CustomizePosition(EOptionType OptionType, Vector3 Position, Vector3 Rotation);
}
