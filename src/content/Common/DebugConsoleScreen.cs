/*
 * Builds a log window that starts hidden and a small tab that stays on screen beside it, both on
 * one canvas, with a single local function to open and close the window.
 */
using Sundrift.Common.Root;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Common;

/// <summary>The testers' view of the log, behind a small tab at the top of the screen and the F12 key.</summary>
internal static class DebugConsoleScreen
{
    public static SceneObject Build()
    {
        Dialog window = Kit.Dialog("LOG", width: 1700, height: 920, canClose: true).Hidden().With(
            Kit.ScrollColumn(Place.Fill).As(out ScrollView view).With(
                Kit.Paragraph(Place.TopLeft(0, 0, 1, 0), "").As(out Label lines)));
        // The label is built 1 wide and 0 high, so text fitted to its box would be shrunk away.
        lines.ShrinksToFit = false;
        window.Has(new DebugConsole
        {
            View = view,
            Lines = lines,
            WarningColour = Palette.Sun,
            ErrorColour = Palette.Coral,
            Legible = new Dictionary<string, Color> { ["blue"] = Palette.Aqua },
        });
        window.Close.OnClick(Toggle);
        PlateButton tab = Kit.IconButton(Place.Top(0, 0, 64, 36), Icons.List).Named("Log").Unfocusable().Keys(Key.F12);
        tab.OnClick(Toggle);
        return Kit.Canvas(QX_SETUP.DebugConsoleName, SortOrders.DebugConsole).With(window, tab).Object;

        // Flips the state, so the tab, F12 and the window's close button can share it.
        void Toggle() => window.Object.IsActive ^= true;
    }
}
