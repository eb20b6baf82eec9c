/*
 * Goes through the running game's content and collects a message for each reference that leads
 * nowhere. Run makes one instance, whose four passes cover the resources, the car catalogue, the
 * rewards and the house advertisements, all adding to the same list. Every lookup ends in Check,
 * which turns a null or an exception into a fault and lets the pass go on, so one run reports many
 * faults. The game's data must be loaded first, because the passes read it through GameStats.Ins
 * and similar statics.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Sundrift.Common.Util;
using Sundrift.Content;
using Sundrift.Engine.Storage;
using Sundrift.Garage.Daily;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.World.Triggers;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Harness.Breaking;

/// <summary>Builds every asset and template, and follows the references that the compiler cannot check.</summary>
public sealed class ContentLint
{
    private readonly List<string> faults = [];

    private ContentLint()
    {
    }

    /// <summary>Each broken reference in the running application's content, with its place.</summary>
    public static IReadOnlyList<string> Run()
    {
        var lint = new ContentLint();
        lint.CheckResources();
        lint.CheckCatalogue();
        lint.CheckRewards();
        lint.CheckHouseAds();
        return lint.faults;
    }

    private void CheckResources()
    {
        // Loops over a copy, so that loading or building an asset cannot upset the enumeration if
        // it changes the paths.
        foreach (string path in Resources.Paths.ToList())
        {
            Check(path, () =>
            {
                object asset = Resources.Require<object>(path);
                // An asset with a public Build that takes no arguments is built, since a template
                // can load well and still fail there. Any other asset counts as sound once loaded.
                return asset.GetType().GetMethod(nameof(Template<>.Build), [])?.Invoke(asset, []) ?? asset;
            });
        }

        // These paths are constants or static fields, hence GetValue(null). An instance field
        // added to either class would throw here, outside Check, and stop the run.
        foreach (FieldInfo path in typeof(CarAssets).GetFields().Concat(typeof(TriggerAssets).GetFields()))
        {
            CheckPath($"{path.DeclaringType?.Name}.{path.Name}", $"{path.GetValue(null)}");
        }
    }

    private void CheckCatalogue()
    {
        CheckCar("catalogue.json, defaultCar", GameStats.Ins.defaultCar);
        foreach (GameStats.CarProperties car in GameStats.Ins.ListCarProperties)
        {
            string place = $"catalogue.json, car {car.carID}";
            CheckPath(place, CarAssets.Car(car.carID));
            CheckPath(place, CarAssets.PartsSimple(car.carID));
            CheckPath(place, CarAssets.BrakeLight(car.carID));
            Check($"{place}, tyres", () =>
                Resources.Load<object>(CarAssets.Tyre(car.stockTireType, car.stockTireSizeID)));
            if (car.IsUnlockWithMission)
            {
                Check($"{place}, mission", () => car.UnlockWithMission);
            }

            foreach (EOptionType type in Types)
            {
                // The car's default has to be among the options on offer; if none equals it, the
                // null becomes a fault.
                Check($"{place}, {type}", () => AllOf(type, car.carID).FirstOrDefault(car.DefaultOption(type).Equals));
            }
        }
    }

    private void CheckRewards()
    {
        // Days that pay gold are left out, so only those that should name a car are looked up.
        foreach (DailyLoginStats day in ResourcesWarpper.GetAllDailyLoginStats().Where(day => !day.IsGoldReward))
        {
            string place = $"daily-rewards.json, day {day.Day}";
            CheckCar(place, day.carId);
            if (day.IsSkinReward)
            {
                CheckPath(place, $"{RootFolder}/{FolderOf(EOptionType.Skin, day.carId)}/{day.carSkin}");
            }
        }

        foreach ((int id, MissionMileageData mission) in ResourcesWarpper.GetAllMissionMileageData().Index())
        {
            // The lookup is by position in the list, counted from 0, whereas the car fault below
            // is labelled with the mission's own Id.
            Check($"mileage-missions.json, mission {id}", () => ResourcesWarpper.GetMissionMileageData(id));
            if (mission.IsCarReward)
            {
                CheckCar($"mileage-missions.json, mission {mission.Id}", mission.CarReward.CarId);
            }
        }
    }

    private void CheckHouseAds()
    {
        foreach ((int index, JsonObject advertisement) in DataFile.Read<JsonObject[]>("house-ads.json").Index())
        {
            CheckCar($"house-ads.json, entry {index}", $"{advertisement["car"]}");
        }
    }

    private void CheckCar(string place, string id) =>
        Check($"{place}, car {id}", () => GameStats.Ins.GetCarPropertiesById(id));

    private void CheckPath(string place, string path) => Check($"{place}, {path}", () => Resources.Load<object>(path));

    /// <summary>
    /// Takes the lookup as a delegate so that it runs inside the try. Anything a caller works out
    /// beforehand, such as the path given to CheckPath, is not covered.
    /// </summary>
    private void Check(string place, Func<object?> follow)
    {
        try
        {
            if (follow() is null)
            {
                faults.Add($"{place}: there is none.");
            }
        }
        catch (Exception error)
        {
            // An exception from Build arrives wrapped by reflection, and the innermost one holds
            // the real message.
            faults.Add($"{place}: {error.GetBaseException().Message}");
        }
    }
}
