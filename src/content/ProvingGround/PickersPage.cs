/*
 * Tries out four menu pieces in a grid of two by two: a car picker, a carousel, a drag pad and a
 * reward receipt. Each private method builds the visible parts first, then adds the game component
 * that drives them and hands it those parts through its fields. The receipt lies over the others
 * and opens from the announce button.
 */
using Sundrift.Content.Common;
using Sundrift.Content.Garage;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Garage.Buying;
using Sundrift.Garage.LineUp;
using Sundrift.Garage.Rig;
using Sundrift.State.Catalogue;
using Sundrift.World.Widgets;

namespace Sundrift.Content.ProvingGround;

/// <summary>Pieces for a menu that the garage has no place for: a car picker, a carousel, a pad, a receipt.</summary>
internal static class PickersPage
{
    private const float Width = 720;
    /// <summary>
    /// Centres at 376 either side of the middle leave 32 between two cards of 720.
    /// </summary>
    private const float Offset = Width / 2 + 16;
    private const int Reward = 2500;

    public static Element Build()
    {
        // Both are made ahead of the tree because they are used twice in it: the counter is also
        // given to the coin effect, and the receipt is also opened by the button.
        Image counter = Kit.Picture(Place.Left(Metrics.Padding, 0, 120, 96), RewardSprites.Cash);
        RewardAdSuccessPanel receipt = Receipt();
        return Kit.Group("PickersPage").With(
            Picker(Place.Centre(-Offset, 110, Width, 500)),
            Carousel(Place.Centre(Offset, 110, Width, 500)),
            Kit.Card(Place.Centre(-Offset, -280, Width, 220)).With(
                counter,
                Kit.Button(Place.Right(Metrics.Padding, 0, 460), "ANNOUNCE A REWARD")
                    .OnClick(() => receipt.ShowPanel(Reward))),
            Pad(Place.Centre(Offset, -280, Width, 220)),
            receipt,
            CoinEffect.Build(counter.Object));
    }

    private static CarFirstSelected Picker(Place place)
    {
        Image card = Kit.AccentCard(place).With(
            Kit.Selection().As(out Element chosen),
            Kit.Text(Place.AlongTop(28, 56, margin: 24), "", TypeScale.Heading).As(out Label title),
            Kit.Picture(Place.Centre(0, 10, 520, 260), null).As(out Image preview),
            Kit.Row(Place.Bottom(0, Metrics.Padding), spacing: 0).As(out Engine.Ui.Layout.Row buttons).With(
                Kit.IconButton(Place.Sized(110, Metrics.Button), Icons.Left).As(out PlateButton back),
                Kit.Button(Place.Sized(320, Metrics.Button), "CHOOSE", ButtonStyle.Primary).As(out PlateButton choose),
                Kit.IconButton(Place.Sized(110, Metrics.Button), Icons.Right).As(out PlateButton next)));
        // The title and preview start without content, and are handed over here for the picker to
        // fill.
        CarFirstSelected picker = card.Element.Add(new CarFirstSelected
        {
            _panel = card.Object,
            _titleText = title,
            _btns = buttons.Object,
            _selectFrame = chosen,
            _carPreview = preview,
        });
        // The buttons can be wired only now, since their handlers are methods of the picker, which
        // itself needed the finished card.
        back.OnClick(picker.ClickBack);
        choose.OnClick(picker.ClickConfirm);
        next.OnClick(picker.ClickNext);
        return picker;
    }

    private static Image Carousel(Place place)
    {
        // Takes the last three cars, so the catalogue must hold at least three; a shorter one
        // throws here.
        GameStats.CarProperties[] cars = GameStats.Ins.ListCarProperties[^3..];
        // One marker for each car, in the same order as the pages. Both discs have the same size
        // and place, so the sun-coloured one covers the other while it is visible.
        SceneObject[] markers = Array.ConvertAll(cars, _ => Kit.Group("Marker", Place.Sized(18, 18)).With(
            Kit.Disc(Place.Centre(0, 0), 18, Palette.Line),
            Kit.Disc(Place.Centre(0, 0), 18, Palette.Sun)));
        // Each page is as wide as the view and there is no spacing, so one car fills it at a time.
        ScrollView pages = Kit.ScrollRow(Place.Top(0, 0, Width, 430), spacing: 0).With(cars.Select(car =>
            Kit.Group(car.carID, Place.Sized(Width, 430)).With(
                Kit.Text(Place.AlongTop(28, 56, margin: 24), car.nameCar, TypeScale.Heading),
                Kit.Picture(Place.Centre(0, -25, 520, 260), car.avaCar))));
        // The same markers go to the scroller, as its tabs, and to the row that displays them.
        return Kit.AccentCard(place).With(
            pages.Has(new ScrollPro { _delayNextItem = 3, _tabs = markers }),
            Kit.Row(Place.Bottom(0, Metrics.Padding)).With(markers));
    }

    private static Image Pad(Place place)
    {
        // The card has to block pointers to receive the drag over its whole area, not just on the
        // wheel.
        Image card = Kit.Card(place).Set(pad => pad.BlocksPointers = true).With(
            Kit.Text(Place.Left(Metrics.Padding, 0), "DRAG HERE TO TURN IT", TypeScale.Action),
            Kit.Picture(Place.Right(96, 0, 140, 140), Icons.Wheel, Palette.Sun).Pivoted().As(out Image turned));
        // The rotator sits on the wheel picture and the drag handler on the card; the pivot field
        // links them.
        CameraRotateAroundObject pivot = turned.Element.Add(new CameraRotateAroundObject { b = card.Object });
        return card.Has(new CameraRotateButton { pivot = pivot });
    }

    private static RewardAdSuccessPanel Receipt()
    {
        // Collect is wired last because it closes the panel, which in turn needs the dialog and
        // the amount label. The component sits on the outer group and treats the dialog as its
        // panel.
        Dialog dialog = Kit.Dialog("REWARD", height: 560).With(
            Kit.Picture(Place.Top(0, 10, 0, 180), RewardSprites.CashPile(4)),
            Kit.Text(Place.AlongTop(200, 80), "", TypeScale.Title, Palette.Mint).As(out Label amount),
            Kit.Button(Place.Bottom(0, 0, 340), "COLLECT", ButtonStyle.Primary)
                .FocusedFirst(2).GoesBack().As(out PlateButton collect));
        RewardAdSuccessPanel receipt = Kit.Group("Receipt").With(dialog)
            .Add(new RewardAdSuccessPanel { panel = dialog.Animated(), valueText = amount });
        collect.OnClick(receipt.ClosePanel);
        return receipt;
    }
}
