/*
 * Puts together the workshop screen from a list of modes, each a manager with its controls and,
 * but for the underglow, a tab. Palette modes are all made by PaletteMode, which ties a shelf of
 * options to the manager that a given function creates; the upgrade, mixer and stance modes come
 * from their own builders. Build then hands managers and tab marks to a CustomizeCar as arrays in
 * step, so a mode is known everywhere by its position in the list. Bench and Action are shared
 * with those builders, so that their modes look and open alike.
 */
using Sundrift.Common.Tweening;
using Sundrift.Content.Cars.Thumbnails;
using Sundrift.Content.Common;
using Sundrift.Content.Garage.Customising;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Garage.Buying;
using Sundrift.Garage.Customising;
using Sundrift.Garage.LineUp;
using Sundrift.Garage.Screens;
using Sundrift.Garage.Workshop;
using Sundrift.Garage.Workshop.Palettes;
using Sundrift.State;
using Sundrift.State.Cars;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Content.Garage.Workshop;

/// <summary>The workshop: its modes down the side, and the open one's controls along the foot.</summary>
internal static class WorkshopScreen
{
    private const float BuyWidth = 348;

    // Short, since the parts of a mode come up one after another.
    private const float RiseSeconds = 0.16f;

    /// <summary>Where the button that pays for something, or applies it, lies in every mode.</summary>
    public static Place Action => Place.BottomRight(Metrics.Margin, CarsScreen.ActionsY, BuyWidth, Metrics.Button);

    /// <summary>
    /// The order of modes is the numbering that CustomizeCar works with, so a new one shifts all
    /// those after it. The confirmation is only passed on, to the colour mixer.
    /// </summary>
    public static CustomizeCar Build(ConfirmationParent confirmation)
    {
        (CustomModeBaseManager Manager, PlateButton? Tab)[] modes =
        [
            (Kit.Group("Underglow").Hidden().Add(new LedManager()), null),
            (UpgradeBench.Build(), Tab("UPGRADES", Icons.Upgrade)),
            PaletteMode(EOptionType.MainColor, view => new MainColorManager(view)),
            PaletteMode(EOptionType.Skin, view => new MainDecalManager(view) { SkinIn = Livery }),
            PaletteMode(EOptionType.Rim, view => new RimModelManager(view)),
            PaletteMode(EOptionType.RimColor, view => new RimColorManager(view)),
            PaletteMode(EOptionType.WindowColor, Windows),
            PaletteMode(EOptionType.CaliperColor, view => new CaliperColorManager(view)),
            (TuningBenches.Mixer(confirmation), Tab("COLOUR MIXER", Icons.Sliders)),
            (TuningBenches.Stance(), Tab("STANCE", Icons.Car)),
        ];

        Element buy = Kit.Group("Price", Action);
        buy.Pop(from: 0.8f).ShownOnEnable();
        // OfType drops the missing tab of the underglow, so the column has no gap. All managers
        // still go in, that one included.
        Element panel = Kit.Group("Modes").Hidden()
            .With(Kit.Column(Place.TopLeft(Metrics.Margin, 128, 328), spacing: 8)
                .With(modes.Select(mode => mode.Tab).OfType<PlateButton>()))
            .With(modes.Select(mode => mode.Manager))
            .With(buy);
        TweenAnimationBase fade = GarageParts.Screen(
            "Workshop",
            OptionParts.TabShade(),
            Kit.Header("WORKSHOP").Set(header => header.Back.OnClick(CustomizeCar.CloseCustomize)),
            panel);
        // Both arrays come from the same list and keep its length. The underglow's entry in
        // selectModeBtnImg is null rather than left out, since otherwise each mark would belong to
        // the mode before its own. The buy handler looks the component up when clicked, because
        // workshop is not yet assigned while this initialiser runs.
        CustomizeCar workshop = fade.Object.Add(new CustomizeCar
        {
            UIName = EUIName.WORKSHOP,
            Animation = fade,
            customModeManagers = [.. modes.Select(mode => mode.Manager)],
            selectModeBtnImg = [.. modes.Select(mode => mode.Tab?.Selection)],
            panel = panel,
            buyBtn = buy,
            BuyFaces = GarageParts.PriceButtons(
                buy, signsCash: false, () => fade.Object.Require<CustomizeCar>().Callback_OnClickBuyBtn()),
            paintSound = GarageSounds.Spray,
            tireSound = GarageSounds.Upgrade,
        });
        // Counted over all modes, with or without a tab, to match the arrays above: UPGRADES is
        // the first tab but sends 1.
        foreach ((int order, (_, PlateButton? tab)) in modes.Index())
        {
            tab?.OnClick(() => workshop.Callback_OnClickModeBtn(order));
        }

        return workshop;
    }

    /// <summary>The holder of a mode's controls, which come up one after another as the mode opens.</summary>
    /// <param name="name">The mode's.</param>
    /// <param name="parts">What comes up, in turn. What the mode itself shows and hides goes in afterwards.</param>
    public static Element Bench(string name, params UiComponent[] parts)
    {
        // Starts hidden. The sequence is fixed from parts at this point, so controls added to the
        // returned element later take no turn in it.
        Element bench = Kit.Group(name).Hidden().With(parts);
        bench.InTurn([.. parts.Select(part => Rise(part.Element))]);
        return bench;
    }

    /// <summary>
    /// Fade and slide run together as one step, so a bench with three parts has three steps of 0.16
    /// seconds, or about half a second in all.
    /// </summary>
    private static TweenAnimationObject Rise(Element part) =>
        part.Together(part.Fade(seconds: RiseSeconds), part.Slide(0, -32, seconds: RiseSeconds));

    private static PlateButton Tab(string title, Sprite icon) =>
        Kit.SideTab(Place.Sized(0, Metrics.SmallButton), title, icon);

    private static (CustomModeBaseManager, PlateButton) PaletteMode(
        EOptionType type, Func<PaletteView, PaletteManager> create)
    {
        // Shelf and manager need each other: the shelf's arrows call the manager, and the manager
        // is added to the shelf. The arrows therefore capture this variable, which is filled in
        // below, and a press before that does nothing.
        PaletteManager? manager = null;
        Element shelf = OptionParts.Shelf(
            type, delta => manager?.Callback_OnClickArrow(delta), out SnapScroll list, out OptionCaption caption);

        // The list comes first: it is placed on the current option as the mode opens, and must be active for that.
        shelf.InTurn(Rise((Element)list.Object), Rise(caption.Title.Element), Rise(caption.Position.Element));
        // create runs here, after the shelf's sequence is set, with a view of the list, the
        // caption and Cell as the maker of tiles.
        manager = shelf.Add(create(new PaletteView(list, caption, Cell)));
        return (manager, Tab(OptionParts.Heading(type).Title, OptionParts.Heading(type).Icon));
    }

    private static WindowColorManager Windows(PaletteView view)
    {
        Image card = Kit.Card(Place.Bottom(0, 264, 520, 104))
            .With(Kit.TitledSlider(Place.Sized(456, 78), "TINT").As(out Slider tint));
        // The card goes beside the list, under the same parent, and not into the list, where it
        // would scroll with the options. It is added after the sequence was set, so it has no step
        // there.
        view.Scroll.Object.Parent?.AddChild(card);
        return new WindowColorManager(view) { tintSlider = tint };
    }

    /// <summary>
    /// The current car is read at each call, not when the mode is built, so the picture follows a
    /// change of car.
    /// </summary>
    private static Sprite Livery(CustomizeStats skin, Color paint) =>
        CarPictures.Skin(TheManager.currentCarID, skin.GetIndex(), paint);

    private static ColorOptionUI Cell(CustomizeStats option, int price)
    {
        // A tile gets both its owned and its locked mark, whatever the option's state; the
        // component holds the two, so it can switch between them without building the tile again.
        KitButton tile = OptionParts.Tile(option, out Image swatch)
            .With(OptionParts.Owned().As(out Element owned), OptionParts.Locked(price).As(out Element locked));
        return tile.Element.Add(new ColorOptionUI
        {
            btn = tile,
            img = swatch,
            SelectFrame = tile.Selection,
            unlockObj = owned,
            lockObj = locked,
        });
    }
}
