using Sundrift.Engine.Storage;
using Sundrift.State.Catalogue;

namespace Sundrift.State.Cars;

/// <summary>Puts rims and tyres on a car. They are made for the left side; the mounts scale them to fit.</summary>
public static class WheelMounts
{
    public const int Count = 4;
    public const string StandardTyres = "Standard";

    public static Vector3 RimScale(string tireSizeID) => new Vector3(TheManager.RimSize(tireSizeID)) with { X = 1 };

    extension(PartKeeperSimple car)
    {
        /// <summary>Puts a copy of a rim or a tyre on one wheel, facing outwards.</summary>
        public SceneObject Mount(Template<SceneObject> part, int wheel)
        {
            SceneObject copy = part.Build();
            copy.LocalRotation = Quaternion.FromYaw(wheel % 2 == 0 ? 0 : 180);
            copy.SetLayerRecursively(car.Object.Layer);
            return car.wheelPositions[wheel].AddChild(copy);
        }

        /// <summary>Puts a rim model and the car's stock tyres on every wheel, and notes them in its entry.</summary>
        public void MountWheels(Template<SceneObject> rim, GameStats.CarProperties entry)
        {
            var tyre =
                Resources.Require<Template<SceneObject>>(CarAssets.Tyre(entry.stockTireType, entry.stockTireSizeID));
            for (int wheel = 0; wheel < Count; wheel++)
            {
                SceneObject mounted = entry.rimsFirst[wheel] = car.Mount(rim, wheel);
                mounted.LocalScale = RimScale(entry.stockTireSizeID);
                entry.tiresFirst[wheel] = car.Mount(tyre, wheel);
            }
        }
    }
}
