/*
 * Follows a customisation choice from its option list to the materials and wheels of the assembled
 * car. Choices go in by three routes: as ids through UserCustomize, as palette indexes through
 * Preferences, and as previews through Options. AssertWorn is the common check, which compares one
 * option with what TheManager holds for that option's type.
 */
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;
using Sundrift.Vehicles;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Tests.Cars;

public sealed class CustomisationTests : CarTest
{
    [Fact]
    public void Every_option_has_an_id_of_its_own_that_ends_in_its_place_in_its_list()
    {
        // Distinct compares arrays by reference, so a list that cars share counts once. If it came
        // as a new array for each car, its ids would fail the check below as duplicates.
        CustomizeStats[][] lists =
        [
            .. GameStats.Ins.ListCarProperties
                .SelectMany(car => Types.Select(type => AllOf(type, car.carID)))
                .Distinct(),
        ];

        Assert.Distinct(lists.SelectMany(list => list).Select(option => option.GetId()));
        Assert.All(lists, list => Assert.Equal(Enumerable.Range(0, list.Length), list.Select(o => o.GetIndex())));
    }

    [Fact]
    public void A_car_wears_its_saved_choices_after_a_restart_and_the_next_car_its_own()
    {
        CustomizeStats[] chosen = [.. Types.Select(type => AllOf(type, "010")[^1])];
        Array.ForEach(chosen, option => UserCustomize.SetUse("010", option.OptionType, option.GetId()));
        UserCustomize.Save();
        // After the restart the choices have to come from what Save stored.
        Host.Restart();

        Assemble("010");
        Assert.All(chosen, AssertWorn);

        // Nothing was saved for this car, so anything but the defaults would be left over from the
        // car before.
        Assemble("070");
        Assert.All(Types.Select(TheManager.carProperties.DefaultOption), AssertWorn);
    }

    [Fact]
    public void A_choice_that_the_game_no_longer_has_gives_way_to_the_default()
    {
        // One id matches no rim, and the other bears another car's number.
        UserCustomize.SetUse("010", EOptionType.Rim, "Rim_99");
        UserCustomize.SetUse("010", EOptionType.Skin, "Skin_020_1");

        Assemble("010");

        Assert.All(Types.Select(TheManager.carProperties.DefaultOption), AssertWorn);
    }

    [Fact]
    public void A_previewed_rim_replaces_the_wheels_facing_outwards_until_the_preview_is_undone()
    {
        CarController car = Assemble("090");
        CustomizeStats preview = AllOf(EOptionType.Rim)[0];

        Options.UpdateMaterial(preview);
        AssertWorn(preview);
        Assert.All(TheManager.rims, rim =>
        {
            // A rim added beside the old one instead of replacing it would make three children.
            Assert.Equal(2, rim!.Parent!.Children.Count);
            Assert.Equal(new Vector3(1, 1.21f, 1.21f), rim.LocalScale);
            // Minus Right points out of the rim's outer face, so its product with the offset from
            // the car is positive on both sides only if each rim faces away from the car.
            Assert.True(Vector3.Dot(-rim.Right, rim.Position - car.Object.Position) > 0.5f);
        });

        Options.UpdateCarCustomize(null);
        AssertWorn(TheManager.carProperties.DefaultOption(EOptionType.Rim));
    }

    [Fact]
    public void The_palettes_paint_the_car_and_an_index_outside_them_changes_nothing()
    {
        Assemble("010");
        Preferences.SetInt("010WindowColor", 2);
        Preferences.SetInt("010MainDecal", 1);
        // Both ends are tried: 99 lies beyond the palette and -1 before it.
        Preferences.SetInt("010MainColor", 99);
        Preferences.SetInt("010RimColor", -1);

        TheManager.SetAllPartSkins();

        Assert.Equal(GameStats.Ins.ListWindowColors[2].WithAlpha(0.4f), TheManager.windowMat.Color);
        AssertWorn(AllOf(EOptionType.Skin, "010")[1]);
        AssertWorn(TheManager.carProperties.DefaultOption(EOptionType.MainColor));
        AssertWorn(TheManager.carProperties.DefaultOption(EOptionType.RimColor));
    }

    [Fact]
    public void Every_picture_shows_its_subject_whole()
    {
        IEnumerable<Sprite> pictures =
        [
            .. GameStats.Ins.ListCarProperties.Select(car => car.avaCar),
            AllOf(EOptionType.Skin, "020")[^1].SkinIcon!,
            AllOf(EOptionType.Rim)[^1].RimIcon!,
        ];

        Assert.All(pictures.Select(picture => picture.Texture), picture =>
        {
            (int width, int height) = (picture.Width, picture.Height);
            // Each pixel takes four values with alpha last, and counts as solid when that is above
            // 240.
            int[] solid = [.. Enumerable.Range(0, width * height).Where(i => picture.Pixels[i * 4 + 3] > 240)];
            Assert.True(solid.Length > width * height / 5);
            // No solid pixel may touch an edge. The last term catches both side columns: in a
            // picture 100 wide, pixel 99 gives 0 and pixel 100 gives 1.
            Assert.DoesNotContain(solid, i => i < width || i >= width * (height - 1) || (i + 1) % width < 2);
        });
    }

    private static void AssertWorn(CustomizeStats option) => Assert.True(
        option.OptionType switch
        {
            EOptionType.MainColor => TheManager.carMainMaterial.Color == option.Color,
            EOptionType.Rim => TheManager.currentWheelPositions.All(mount => Shows(mount, option.Prefab)),
            EOptionType.RimColor => TheManager.rimMat.Color == option.Color,
            EOptionType.WindowColor => TheManager.windowMat.Color == option.Color,
            EOptionType.Skin => TheManager.carMainMaterial.GetTexture("_Decal") == option.Skin,
            _ => TheManager.caliperMat.Color == option.Color,
        },
        $"The car does not wear {option.Name}.");
}
