/*
 * Builds the testers' tools as one canvas: a button, a card of entries, hidden read-outs and a
 * line of debug text. SundriftGame spawns it before the first scene loads, and just when the
 * launch options ask for testers. The controls are composed first and caught in variables, then
 * handed to the components that work them.
 */
using Sundrift.Content.Common;
using Sundrift.Monetisation.Testers;
using Sundrift.World.Testers;

namespace Sundrift.Content.Testers;

/// <summary>The testers' menu, read-outs and screenshot key, which lie over every scene.</summary>
internal static class TestersOverlay
{
    private static readonly Color Red = new(1, 0, 0);

    public static void Spawn()
    {
        Canvas canvas = Kit.Canvas("Testers' tools", SortOrders.TestersMenu).With(
            Kit.Group("Read-outs").Hidden().As(out Element readOuts).With(
                Kit.Block(Place.TopLeft(0, 0, 760, 300), Palette.White.Fade(0.85f)),
                ReadOut(Place.Fill).Has(new FPSDisplay()),
                ReadOut(Place.Fill).Has(new SpeedDisplay())),
            ReadOut(Place.BottomLeft(8, 0, 900, 34)).As(out Label line),
            Kit.Button(Place.Top(-540, 0, 130, 36), "TOOLS", ButtonStyle.Advert).Unfocusable().As(out PlateButton open),
            Kit.Card(Place.Top(-400, 44, 440, 340)).As(out Image card).With(Kit.Column(Place.Inset(32, 24)).With(
                Entry("Add Cash").OnClick(DebugMenu.AddCash),
                Entry("Add Diamond").OnClick(DebugMenu.AddDiamond),
                Entry("Toggle Ads").As(out PlateButton ads),
                Entry("Read-outs").OnClick(() => readOuts.IsActive = !readOuts.IsActive))));
        // The menu needs the finished button, card and label, so the ads entry is wired
        // afterwards: its handler belongs to this instance, while the cash and diamond handlers
        // are static.
        var menu = new DebugMenu { _enableDebugMenu = open, _debugMenu = card.Object, _toggleAds = ads.Label };
        ads.OnClick(menu.ToggleAds);
        // Set before spawning, so that the canvas outlives the scene loads that follow.
        canvas.Object.IsPersistent = true;
        Stage.Spawn(canvas.Has(menu, new DebugText { t = line },
            new TakeScreenshot { Folder = Directory.GetCurrentDirectory() }, new DebugToggle()));
    }

    private static Label ReadOut(Place place) =>
        Kit.Text(place, "", TypeScale.Body.Running, Red).Aligned(Alignment.TopLeft);

    /// <summary>
    /// Unfocusable, so the arrow keys that steer a car do not wander through the menu.
    /// </summary>
    private static PlateButton Entry(string text) => Kit.Button(Place.Sized(376, 60), text).Unfocusable();
}
