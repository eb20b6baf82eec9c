/*
 * Registers with Resources a factory for each option on sale, from the option book's lists and
 * each car's liveries, and one for each car's looks. AddResources walks the lists, Add gives each
 * entry its path, id and price, and a callback fills in what only that type has. List position
 * ties it together: it goes into the id, picks a skin's price and is what FactoryLook returns when
 * LooksOf seeks the options a car starts with.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Templates;
using Sundrift.Content.Cars.Textures;
using Sundrift.Content.Cars.Thumbnails;
using Sundrift.Engine.Storage;
using Sundrift.State.Cars;

namespace Sundrift.Content.Cars.Options;

/// <summary>Turns the designers' lists into option assets.</summary>
internal static class OptionAssets
{
    private static OptionBook Book => OptionBook.Current;

    public static void AddResources()
    {
        AddShades(CustomizeStats.EOptionType.MainColor, Book.Paints);
        AddShades(CustomizeStats.EOptionType.RimColor, Book.RimColours);
        AddShades(CustomizeStats.EOptionType.WindowColor, Book.Tints);
        AddShades(CustomizeStats.EOptionType.CaliperColor, Book.CaliperColours);
        foreach ((int index, OptionBook.Rim rim) in Book.Rims.Index())
        {
            Add(CustomizeStats.EOptionType.Rim, index, rim.Title, rim, option => option with
            {
                Prefab = new Template<SceneObject>(rim.Title, () => WheelTemplates.Rim(rim.Design)),
                RimIcon = CarPictures.Rim(rim.Design),
            });
        }

        foreach ((string carId, (CarDesign design, _, _)) in Fleet.Cars)
        {
            // LooksOf needs the car's skins too, and those are registered only in the loop below,
            // so it is passed as a delegate rather than called here.
            Resources.Add(CarAssets.Looks(carId), () => LooksOf(carId));
            foreach ((int index, Livery? livery) in FactoryLook.Of(carId).Skins.Index())
            {
                string title = livery?.Pattern.ToString() ?? "Plain";
                // Index 0 is bare paint, so a car with three liveries needs four entries in
                // SkinPrices; a shorter list throws here.
                Add(CustomizeStats.EOptionType.Skin, index, title, Book.SkinPrices[index], Complete, carId);

                CustomizeStats Complete(CustomizeStats option) => option with
                {
                    Skin = DetailTextures.Skin(design, livery),
                    SkinIcon = CarPictures.Skin(carId, index),
                };
            }
        }
    }

    private static CarLooks LooksOf(string carId) => new(
        CarPictures.Car(carId),
        Fleet.Cars[carId].Design.Wheel.TyreSize,
        [.. CustomizeStats.Types.Select(type => FactoryOption(carId, type))]);

    /// <summary>
    /// The index counts along the book's list, or along Skins for a skin, so AllOf has to return
    /// the options in that same order.
    /// </summary>
    private static CustomizeStats FactoryOption(string carId, CustomizeStats.EOptionType type) =>
        CustomizeStats.AllOf(type, carId)[FactoryLook.Of(carId).IndexOf(type)];

    private static void AddShades(CustomizeStats.EOptionType type, OptionBook.Shade[] shades)
    {
        foreach ((int index, OptionBook.Shade shade) in shades.Index())
        {
            Add(type, index, shade.Title, shade, option => option with { Color = shade.Colour });
        }
    }

    /// <summary>
    /// A Shade or Rim is itself a Price, so callers pass the item as its own price. Without a carId
    /// the third paint becomes MainColor_2; with one, the id carries the car between type and
    /// index.
    /// </summary>
    private static void Add(
        CustomizeStats.EOptionType type, int index, string title, OptionBook.Price price,
        Func<CustomizeStats, CustomizeStats> complete, string carId = "")
    {
        string id = carId.Length > 0 ? $"{type}_{carId}_{index}" : $"{type}_{index}";
        Resources.Add($"{CustomizeStats.RootFolder}/{CustomizeStats.FolderOf(type, carId)}/{id}", () => complete(new()
        {
            Name = id,
            Title = title,
            OptionType = type,
            BuyCostOptionOne = price.Cash,
            BuyCostOptionTwo = price.Ads,
        }));
    }
}
