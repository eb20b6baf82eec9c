/*
 * Plays through the workshop and its dealings with the customise screen, which both change the
 * same car. The journeys buy, try on and abandon options, move between the two screens or restart,
 * and then compare the car's materials, wheels and cash with what was paid for. Most rely on one
 * rule: what is bought or applied stays, and what is only looked at comes off. The later tests
 * look at the livery pictures pixel by pixel and at the colour picker's conversion.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui;
using Sundrift.Garage.Workshop.Tuning;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Saves;
using static Sundrift.State.Cars.CustomizeStats;
using static Sundrift.Tests.Garage.CarLook;

namespace Sundrift.Tests.Garage;

public sealed class WorkshopJourneyTests
{
    // The one is chosen on the customise screen, the other afterwards in the workshop; the last is only tried on.
    private static readonly (string Tab, EOptionType Type, string OnScreen, string InWorkshop, string TriedOn)[]
        choices =
        [
            ("PAINT", EOptionType.MainColor, "Graphite", "Crimson", "Cobalt"),
            ("RIMS", EOptionType.Rim, "Gravel", "Turbine", "Wishbone"),
            ("RIM COLOUR", EOptionType.RimColor, "Bronze", "White", "Black"),
            ("WINDOWS", EOptionType.WindowColor, "Amber", "Ocean", "Limousine"),
            ("LIVERY", EOptionType.Skin, "Works", "Stripes", "Chequer"),
            ("CALIPERS", EOptionType.CaliperColor, "Blue", "Yellow", "Silver"),
        ];

    // Darker than Ocean's own, and than the workshop's starting tint.
    private const float WorkshopTint = 0.85f;

    private static string CarId => TheManager.currentCarID;

    /// <summary>
    /// Runs in four stages on one car: buy on the customise screen, look in the workshop, buy
    /// there, look on the customise screen again. A screen that kept its own idea of the choice
    /// would open on the wrong option in the second or the last stage.
    /// </summary>
    [Fact]
    public void Each_screen_opens_on_what_the_car_wears_whichever_screen_chose_it()
    {
        using HeadlessHost host = Garages.Start(cash: 50_000);
        host.Pick("GARAGE", "CUSTOMISE");
        foreach ((string tab, _, string onScreen, _, _) in choices)
        {
            host.Pick(tab, onScreen, "Buy");
        }

        host.Pick("Back", "WORKSHOP");
        foreach ((string tab, EOptionType type, string onScreen, _, _) in choices)
        {
            host.Pick(tab);
            AssertOpensOn(tab, type, onScreen, isWorkshop: true);
            host.Pick("Next option");
            // The place counts from 0 and the heading from 1, and one step forward adds another:
            // place 3 opens as 4 and must now read 5. The worn option must therefore not be the
            // last of its list.
            Assert.Contains(
                host.VisibleTexts(), text => text.StartsWith($"{tab} {Place(type, onScreen, isWorkshop: true) + 2}/"));
            host.Pick("Previous option");
            AssertOpensOn(tab, type, onScreen, isWorkshop: true);
        }

        foreach ((string tab, _, _, string inWorkshop, _) in choices)
        {
            host.Pick(tab, inWorkshop, "Buy");
        }

        host.Pick("WINDOWS");
        // Set after the workshop's glass is bought, so that the checks from here on expect this
        // tint and not the option's own.
        host.Slide("TINT", WorkshopTint);
        host.Pick("Back", "CUSTOMISE");
        foreach ((string tab, EOptionType type, _, string inWorkshop, string triedOn) in choices)
        {
            host.Pick(tab);
            AssertOpensOn(tab, type, inWorkshop, isWorkshop: false);
            host.Pick(inWorkshop);
            // Pressing the option that is already worn must not offer it for sale again.
            Assert.False(host.CanPress("Watch"), $"{inWorkshop} is already on the car.");
            AssertOpensOn(tab, type, inWorkshop, isWorkshop: false);
            host.Pick(triedOn);
            AssertWears(type, triedOn);
            // Going back from a tried option must restore the worn one in full; for the windows
            // that includes the player's tint, not just Ocean's colour.
            host.Pick(inWorkshop);
            AssertOpensOn(tab, type, inWorkshop, isWorkshop: false);
        }

        host.Pick("Back");
        Assert.All(choices, choice => AssertOnCar(choice.Type, choice.InWorkshop, hasOwnTint: false));
        host.Pick("WORKSHOP", "WINDOWS");
        // Opening the window page must not reset the tint, and neither must leaving it, which is
        // checked next.
        AssertOnCar(EOptionType.WindowColor, "Ocean", hasOwnTint: false);
        host.Pick("Back");
        Assert.All(choices, choice => AssertOnCar(choice.Type, choice.InWorkshop, hasOwnTint: false));

        void AssertOpensOn(string tab, EOptionType type, string title, bool isWorkshop)
        {
            List<string> texts = host.VisibleTexts();
            Assert.Contains(title.ToUpperInvariant(), texts);
            Assert.Contains($"{tab} {Place(type, title, isWorkshop) + 1}/{AllOf(type, CarId).Length}", texts);
            Assert.False(host.CanPress("Buy"), $"{title} is already on the car.");
            AssertOnCar(type, title, hasOwnTint: isWorkshop);
        }

        // The workshop lists options in their saved order, the customise screen the car's own first.
        static int Place(EOptionType type, string title, bool isWorkshop)
        {
            CustomizeStats standard = TheManager.carProperties.DefaultOption(type);
            // False sorts before true and the sort is stable. On the customise screen the standard
            // option alone gets false, so a, b, S, d becomes S, a, b, d; in the workshop the keys
            // are all equal and the order stays.
            return AllOf(type, CarId).OrderBy(option => !isWorkshop && option != standard).ToList()
                .IndexOf(Option(type, title));
        }

        // A tint chosen on the customise screen is the option's own; the workshop's is the player's to set.
        static void AssertOnCar(EOptionType type, string title, bool hasOwnTint)
        {
            if (type == EOptionType.WindowColor && !hasOwnTint)
            {
                Color worn = TheManager.windowMat.Color;
                // The colour is compared with its alpha levelled out, because the alpha carries
                // the tint and is checked by itself.
                Assert.Equal(Option(type, title).Color.WithAlpha(1), worn.WithAlpha(1));
                Assert.Equal(WorkshopTint, worn.A, 0.01f);
            }
            else
            {
                AssertWears(type, title);
            }
        }
    }
    /// <summary>
    /// Mixes paid and unpaid choices: Cobalt, Lattice and the blue calipers are only tried on, and
    /// the last camber is never applied. The same checks run before and after the restart, so a
    /// choice that is worn but not saved fails the second time.
    /// </summary>
    [Fact]
    public void What_is_bought_or_applied_is_on_the_car_in_the_drive_after_a_restart()
    {
        using HeadlessHost host = Garages.Start(cash: 10_000);
        host.Pick("GARAGE", "WORKSHOP", "TYRES", "Buy", "Buy", "PAINT", "Crimson", "Buy", "Cobalt");
        host.Pick("LIVERY", "Works", "Buy", "RIMS", "Turbine");
        // Checked before paying, to show that the rim is already on the car as a preview.
        AssertWears(EOptionType.Rim, "Turbine");
        host.Pick("Buy", "Lattice", "RIM COLOUR", "White", "Buy", "CALIPERS", "Blue", "WINDOWS", "Ocean", "Buy");
        host.Slide("TINT", 0.7f);
        host.Pick("STANCE");
        host.Slide("CAMBER", 0.5f);
        host.Pick("APPLY");
        // Moved on after APPLY and then left, so the wheels must return to the 7.5 that was
        // applied at one half.
        host.Slide("CAMBER", 1);
        host.Pick("Back");
        AssertBought();

        host.RestartAndDrive();

        AssertBought();
        Assert.Equal(2, TheManager.carController.Tuning.TyreLevel);
        // These are the raw keys of the save, the car's id followed by the option's type, and then
        // by its number. Changing how they are put together would lose what players have stored,
        // and fails here.
        Assert.Equal((5, 1), (Preferences.GetInt("010MainColor"), Preferences.GetInt("010MainColor5")));
        // Seven purchases, seven prices, 1850 left. Neither the tint nor the stance costs
        // anything.
        Assert.Equal(10_000 - 250 - 500 - 1800 - 2500 - 1800 - 600 - 700, Cash);

        static void AssertBought()
        {
            AssertWears(EOptionType.MainColor, "Crimson");
            AssertWears(EOptionType.Skin, "Works");
            AssertWears(EOptionType.Rim, "Turbine");
            AssertWears(EOptionType.RimColor, "White");
            AssertWears(EOptionType.CaliperColor, "Red");
            Assert.Equal(0.7f, TheManager.windowMat.Color.A, 0.01f);
            Assert.All(TheManager.carController.Wheels, wheel => Assert.Equal(7.5f, wheel.Camber, 0.1f));
        }
    }

    /// <summary>
    /// Passes the paint back and forth between the two screens and the colour mixer, where the
    /// latest choice must win each time. Ember is only looked at, so Emerald stays on.
    /// </summary>
    [Fact]
    public void The_last_choice_in_either_panel_is_worn_and_a_mere_look_changes_nothing()
    {
        using HeadlessHost host = Garages.Start(cash: 5000);

        host.Pick("GARAGE", "CUSTOMISE", "Emerald", "Buy", "Back");
        host.Pick("WORKSHOP", "PAINT", "RIMS", "PAINT", "Ember", "Back");
        AssertWears(EOptionType.MainColor, "Emerald");

        host.Pick("WORKSHOP", "PAINT");

        // The list opens on Emerald, which the car wears, so Sunflower is scrolled to.
        host.Press("Sunflower");
        host.RunSeconds(0.6f);
        host.CloseAnyAd();
        host.Pick("Back");
        AssertWears(EOptionType.MainColor, "Sunflower");

        host.Pick("WORKSHOP", "COLOUR MIXER");
        host.Slide("HUE", 0.5f);
        host.Slide("GLOSS", 0.5f);
        host.Pick("Buy", "CONFIRM");
        // Moved after the purchase and cut off by the restart, so the bought hue of 0.5 must come
        // back and not 0.9.
        host.Slide("HUE", 0.9f);
        host.Restart();
        host.WaitForHome();
        Assert.Equal(0.5f, HsbColor.From(TheManager.carMainMaterial.Color).H, 0.01f);
        Assert.Equal(0.46f, TheManager.carMainMaterial.GetVector(CarShader.Glossiness).X, 0.01f);

        host.Pick("GARAGE", "CUSTOMISE", "Emerald", "Back");
        AssertWears(EOptionType.MainColor, "Emerald");
        // Choosing a listed paint must also bring its own gloss back; the mixer's lower 0.46 may
        // not linger on the material.
        Assert.Equal(0.92f, TheManager.carMainMaterial.GetVector(CarShader.Glossiness).X);
        // Emerald was paid for at the start, so wearing it again is free.
        Assert.Equal(5000 - 600 - 3000, Cash);
    }

    /// <summary>
    /// The suspension starts at level 3. The first Buy uses up the 800, the second is paid by
    /// advertisement and reaches level 5, where buying ends. The other car still stands at 0 and
    /// can be upgraded even without cash.
    /// </summary>
    [Fact]
    public void Short_cash_brings_an_advertisement_and_levels_end_at_five_and_stay_with_their_car()
    {
        using HeadlessHost host = Garages.Start(cash: 800, prepare: () =>
        {
            UserCar.Own("020");
            UserCar.SetLevel("010", UserCar.SUSPENSION_LEVEL_ID, 3);
        });

        host.Pick("GARAGE", "WORKSHOP", "SUSPENSION", "Buy");
        Assert.Equal((0, true), (Cash, host.Shows("WATCH AD")));
        host.Pay("Buy");
        Assert.Equal((5, false), (TheManager.currentSuspensionLevel, host.CanPress("Buy")));

        host.Pick("Back", "020", "WORKSHOP", "SUSPENSION");
        Assert.Equal((0, true), (TheManager.currentSuspensionLevel, host.CanPress("Buy")));
    }

    /// <summary>
    /// Opens the livery page twice with a change of paint in between, so pictures kept from the
    /// first opening would be caught in the wrong colour.
    /// </summary>
    [Fact]
    public void Each_opening_shows_every_livery_over_the_paint_that_the_car_wears()
    {
        using HeadlessHost host = Garages.Start(cash: 5000);
        host.Pick("GARAGE", "CUSTOMISE", "Cobalt", "Buy", "Back", "WORKSHOP", "LIVERY");
        AssertShownOver("Cobalt");
        host.Pick("PAINT", "Crimson", "Buy", "LIVERY");
        AssertShownOver("Crimson");

        void AssertShownOver(string paint)
        {
            float hue = HsbColor.From(Option(EOptionType.MainColor, paint).Color).H;
            Color[] plain = Picture("Plain");
            // More than a fifth of the solid pixels must have the paint's hue; the rest leaves
            // room for glass, wheels and shading.
            Assert.True(
                plain.Count(pixel => pixel.A > 0.5f && IsOfHue(pixel, hue)) > plain.Count(pixel => pixel.A > 0.5f) / 5,
                $"The bare car is not in {paint}.");
            foreach (CustomizeStats skin in AllOf(EOptionType.Skin, CarId).Where(skin => skin.Title != "Plain"))
            {
                Color[] livery = Picture(skin.Title);
                // Pixels are paired by position with the bare car's picture, and over one in a
                // hundred must differ.
                Assert.True(
                    livery.Zip(plain).Count(pair => Differ(pair.First, pair.Second)) > livery.Length / 100,
                    $"{skin.Title} does not show over {paint}.");
            }
        }

        // The largest picture on the cell is the car's.
        Color[] Picture(string title)
        {
            Texture picture = host.FindControl(title).GetAllInChildren<Image>()
                .Select(image => image.Sprite).OfType<Sprite>().MaxBy(sprite => sprite.Size.X * sprite.Size.Y)!.Texture;
            // Each pixel is four bytes, scaled from 0–255 to 0–1 to suit the thresholds below.
            return
            [
                .. picture.Pixels.Chunk(4)
                    .Select(rgba => Color.From(new Vector4(rgba[0], rgba[1], rgba[2], rgba[3]) / byte.MaxValue)),
            ];
        }

        static bool Differ(Color one, Color other) => Vector4.Distance(one.ToVector4(), other.ToVector4()) > 0.1f;

        // Hue runs in a circle, so 0.98 and 0.01 are near although they differ by 0.97, hence the
        // second bound. Pale pixels are left out, because their hue says little.
        static bool IsOfHue(Color pixel, float hue) =>
            HsbColor.From(pixel) is { S: > 0.3f } shade && MathF.Abs(shade.H - hue) is < 0.04f or > 0.96f;
    }

    /// <summary>
    /// Takes a colour to hue, saturation and brightness and back, and demands the same pixel. The
    /// last value is a pure grey, which has no hue of its own and must still survive the trip.
    /// </summary>
    [Theory]
    [InlineData(0xF7BD0C)]
    [InlineData(0x14936A)]
    [InlineData(0x1859C9)]
    [InlineData(0xF0508C)]
    [InlineData(0x808080)]
    public void The_picker_starts_on_exactly_the_colour_that_it_is_given(int rgb) =>
        Assert.Equal(Color.Hex(rgb).ToPixel(), HsbColor.From(Color.Hex(rgb)).ToColor().ToPixel());
}
