/*
 * Supplies the finishes shared by the dashboard, the steering wheel, the needles and the driver,
 * so a change here shows on several parts at once.
 */
using Sundrift.Content.Cars.Modelling;
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Cockpit;

/// <summary>The materials of the cabin. A colour brighter than white glows, so the instruments read at night.</summary>
internal static class CockpitFinishes
{
    public static readonly Finish Backlight = new(Slot.Interior, new Vector3(0.3f, 1.2f, 1.8f));
    public static readonly Finish Marking = new(Slot.Interior, new Vector3(1.6f));
    /// <summary>
    /// Also paints the red end of the rev counter's scale and the arrow on the screen, not just
    /// needles.
    /// </summary>
    public static readonly Finish Needle = new(Slot.Interior, new Vector3(2.4f, 0.4f, 0.02f));
    public static readonly Finish Black = Finish.Cabin.Darker(0.1f);
    public static readonly Finish Metal = new(Slot.Interior, Rgb(0xb4b8c0), 0.5f, 0.4f);
    public static readonly Finish Leather = Finish.Cabin.Darker(0.4f) with { Gloss = 0.3f };
    public static readonly Finish Lining = new(Slot.Interior, Rgb(0x55564f), 0.35f);
    public static readonly Finish Wood = new(Slot.Interior, Rgb(0x8a4a22), 0.7f);
    /// <summary>
    /// Used as it is for the moving forearms; Driver copies it into its own slot for the body.
    /// </summary>
    public static readonly Finish Suit = new(Slot.Interior, Rgb(0x2c3a55));
    public static readonly Finish Glove = new(Slot.Interior, Rgb(0xb8501e), 0.1f);
}
