/*
 * Puts the large menu pieces together on one screen: side tabs, choice tiles and a scrolling list
 * of cars over a scrim. Most are placed from the screen's edges, so that they follow its shape.
 * Each group of choices goes through OneOf, which hands it to ControlsPage with the log as its
 * listener.
 */
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.ProvingGround;

/// <summary>The large pieces that menus are framed with, which must hold on a screen of any shape.</summary>
internal static class MenuPage
{
    /// <summary>
    /// The car strip starts here too: side margins of (Left + Margin) / 2, moved right by (Left -
    /// Margin) / 2, leave Left on one side and Margin on the other.
    /// </summary>
    private const float Left = 720;

    public static Image Build() => Kit.Scrim().With(
        Kit.Wedge(foot: 424),
        Kit.Chequer(Place.TopRight(0, Metrics.BodyTop, 400)),
        Kit.Group("Lowered", Place.Inset(0, 120, 0, 0)).With(Kit.Header("SETTINGS")),
        Kit.Column(Place.Left(Metrics.Margin, 0), spacing: 12).With(OneOf(
            Kit.SideTab(Place.Auto, "PAINT", Icons.Paint),
            Kit.SideTab(Place.Auto, "RIMS", Icons.Rim).With(Kit.Tag(Place.Right(26, 0))),
            Kit.SideTab(Place.Auto, "WINDOW", Icons.Window))),
        Kit.Row(Place.Left(Left, 80)).With(OneOf(
            Kit.ChoiceTile(Place.Auto, "ARROWS", Icons.Arrows),
            Kit.ChoiceTile(Place.Auto, "WHEEL", Icons.Wheel),
            Kit.ChoiceTile(Place.Auto, "TILT", Icons.Tilt))),
        Kit.Group("Cars", Place.AlongBottom(Metrics.Margin, 200, (Left + Metrics.Margin) / 2)
            .MovedBy((Left - Metrics.Margin) / 2, 0)).With(CarList()))
        .Echoing(Place.Top(0, Metrics.BodyTop));

    /// <summary>
    /// The arrows scroll by feeding the list a wheel step, and the inset of 100 keeps both ends
    /// free for them.
    /// </summary>
    private static ISceneMember[] CarList() =>
    [
        Kit.ScrollRow(Place.Inset(100, 0), spacing: 25).As(out ScrollView list)
            .With(OneOf([.. Enum.GetValues<CarSilhouette>().Select(CarTile)])),
        Kit.ArrowTile(Place.Left(0, 0), Icons.Left).OnClick(() => list.OnWheel(Vector2.UnitY)),
        Kit.ArrowTile(Place.Right(0, 0), Icons.Right).OnClick(() => list.OnWheel(-Vector2.UnitY)),
    ];

    /// <summary>
    /// The index makes up the sample data: index 1 gets two stars, a livery and a price of 40
    /// diamonds.
    /// </summary>
    private static KitButton CarTile(CarSilhouette shape, int index) => Kit.TileButton(Place.Auto)
        .Named($"{shape}").With(
        Kit.Text(Place.TopLeft(20, 14), shape.ToString().ToUpperInvariant(), TypeScale.Item),
        Kit.Stars(Place.TopLeft(16, 48), earned: index + 1, size: 15),
        Kit.LockMark(Place.TopRight(12, 12)),
        Kit.Car(Place.Centre(0, -8, 204), shape, Palette.Aqua, livery: index % 2 == 1),
        Kit.Text(Place.Bottom(0, 12), Prices.Diamonds(20 * (index + 1)), TypeScale.Item));

    private static KitButton[] OneOf(params KitButton[] choices) => ControlsPage.OneOf(say: Log.Info, choices);
}
