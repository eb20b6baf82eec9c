/*
 * Builds the customise screen and ties its controls to a CustomizeTabManager. Build makes a tab
 * and a list for each option type, plus two buy buttons, and hands them to the manager; clicks are
 * wired once it exists. A tab opens the list at its own index, so tabs and lists must keep the
 * same order. List passes Entry on as the factory for option tiles, and each buy button holds a
 * cash face and an advert face.
 */
using Sundrift.Common.Tweening;
using Sundrift.Content.Common;
using Sundrift.Garage;
using Sundrift.Garage.Buying;
using Sundrift.Garage.Customising;
using Sundrift.Garage.LineUp;
using Sundrift.Garage.Screens;
using Sundrift.State.Cars;
using Sundrift.World.Widgets;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Content.Garage.Customising;

/// <summary>Tabs down the side, options along the foot, and the two ways to pay.</summary>
internal static class CustomiseScreen
{
    private const float CashWidth = 300;

    public static CustomizeUI Build(CustomizeUpdate dresser)
    {
        // Stored as an array because a bare Select would build new buttons each time it was
        // walked, and the ones shown would not be the ones wired.
        PlateButton[] tabs = [.. Types.Select(Tab)];
        CustomizeCarManager[] lists = [.. Types.Select(List)];
        ButtonBuyMethod one = BuyButton(Metrics.Margin, CashWidth, isMain: true);
        // Shifted left by the width of the first button, so that the two stand edge to edge.
        ButtonBuyMethod two = BuyButton(Metrics.Margin + CashWidth, 430, isMain: false);
        Element body = Kit.Group("Options").Hidden()
            .With(Kit.Column(Place.TopLeft(Metrics.Margin, Metrics.BodyTop, 384), spacing: 12).With(tabs))
            .With(lists)
            .With(one, two);
        // Tabs and lists are both made from Types, which keeps index 2 in one matched to index 2
        // in the other.
        var manager = new CustomizeTabManager
        {
            _parent = body,
            _customizeUpdate = dresser,
            _buttonBuyMethodOptionOne = one,
            _buttonBuyMethodOptionTwo = two,
            _customizeCarManagers = lists,
            _tabBtns = [.. tabs.Select(tab => tab.Element.Add(new ImageToggle { _enable = tab.Selection }))],
            BuySound = GarageSounds.Spray,
        };
        foreach ((int index, PlateButton tab) in tabs.Index())
        {
            // The index is a fresh variable on each turn of the loop, so each handler keeps its
            // own.
            tab.OnClick(() => manager.OpenTab(index));
        }

        // Wired here because the handlers are methods of the manager, which itself needed the
        // buttons.
        Bind(one, manager.BuyOptionOne);
        Bind(two, manager.BuyOptionTwo);

        TweenAnimationBase fade = GarageParts.Screen(
            "Customise",
            OptionParts.TabShade(),
            Kit.Header("CUSTOMISE").Set(header => header.Back.OnClick(HomeGarage.CloseCustomize)),
            body);
        return fade.Has(manager).Object
            .Add(new CustomizeUI { UIName = EUIName.CUSTOMIZE, Animation = fade, _customizeTabManager = manager });
    }

    private static PlateButton Tab(EOptionType type) =>
        Kit.SideTab(Place.Auto, OptionParts.Heading(type).Title, OptionParts.Heading(type).Icon)
            .With(OptionParts.Badge(Place.Right(22, 0), type));

    private static CustomizeCarManager List(EOptionType type)
    {
        // The shelf wants its step handler before the manager can exist, as the manager is added
        // to the shelf. The lambda captures this variable, and steps do nothing until it is
        // assigned below.
        CustomizeCarManager? manager = null;
        Element shelf =
            OptionParts.Shelf(type, delta => manager?.Step(delta), out SnapScroll list, out OptionCaption caption);
        return manager = shelf.Add(new CustomizeCarManager
        {
            OptionType = type,
            _scrollRect = list,
            _customizeElementPrefab = Entry,
            Caption = caption,
        });
    }

    private static CustomizeElement Entry(CustomizeStats option)
    {
        // The swatch is discarded because this screen doesn't change it after building. The locked
        // view shows the first option's cost.
        KitButton tile = OptionParts.Tile(option, out _).With(
            OptionParts.Owned().As(out Element owned),
            OptionParts.Locked(option.BuyCostOptionOne).As(out Element locked),
            Kit.CheckMark(OptionParts.Corner).As(out Image fitted),
            Kit.Tag(Place.TopLeft(6, -10)).As(out Label isNew));
        return tile.Element.Add(new CustomizeElement
        {
            CustomizeStats = option,
            Animation = tile.Element.Fade(),
            _selectBtn = tile,
            _selectView = tile.Selection,
            _unlockView = owned,
            _lockView = locked,
            _newView = isNew.Object,
            FittedView = fitted.Object,
        });
    }

    private static ButtonBuyMethod BuyButton(float right, float width, bool isMain)
    {
        Place face = Place.Sized(width, Metrics.Button);
        // The cash and advert faces fill the same place, so one should show at a time. The first
        // button's cash face asks for focus with 1 and the second's with 0.
        Element holder = Kit.Group("Price", Place.BottomRight(right, CarsScreen.ActionsY, width, Metrics.Button)).With(
            Kit.PriceButton(face, "0").Named("Buy").FocusedFirst(isMain ? 1 : 0).As(out PlateButton cash),
            Kit.AdvertButton(face, "WATCH AD").Named("Watch").As(out PlateButton advert));
        return holder.Add(new ButtonBuyMethod
        {
            _animation = holder.Pop(from: 0.8f),
            _cashParent = cash.Object,
            _cashPrice = cash.Label,
            _adsParent = advert.Object,
            _adsPrice = advert.Label,
        });
    }

    private static void Bind(ButtonBuyMethod button, Action buy)
    {
        // ButtonBuyMethod keeps plain objects, so the buttons are looked up on them. Both faces
        // run the same purchase, and how it is paid for is settled in the handler.
        button._cashParent.Require<PlateButton>().OnClick(buy);
        button._adsParent.Require<PlateButton>().OnClick(buy);
    }
}
