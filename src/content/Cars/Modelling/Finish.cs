/*
 * Describes how a polygon looks, as values that Model.Polygon bakes into each vertex. Slot picks
 * the mesh, after Model.SlotFor has had its say, so finishes with the same slot can differ in
 * colour, gloss and metal without a mesh of their own. Colours are linear light: trim shades pass
 * through Rgb, while lamp colours are written out directly.
 */
using static Sundrift.Content.Cars.Modelling.Shaping;

namespace Sundrift.Content.Cars.Modelling;

/// <summary>Per-vertex surface look, so chrome, rubber and gloss black can share one draw call.</summary>
internal sealed record Finish(Slot Slot, Vector3 Colour, float Gloss = 0, float Metal = 0)
{
    /// <summary>
    /// The Paint slot also makes Polygon fall back to the model's PaintUv when the caller passes no
    /// mapping.
    /// </summary>
    public static readonly Finish Paint = new(Slot.Paint, Vector3.One, 1);
    public static readonly Finish Glass = new(Slot.Glass, Vector3.One, 1);
    public static readonly Finish Plastic = new(Slot.Trim, Rgb(0x26272a), 0.25f);
    public static readonly Finish Carbon = new(Slot.Trim, Rgb(0x1c1d21), 0.3f);
    public static readonly Finish Piano = new(Slot.Trim, Rgb(0x0b0c0e), 0.9f);
    public static readonly Finish Void = new(Slot.Trim, Rgb(0x070708));
    public static readonly Finish Chrome = new(Slot.Trim, Rgb(0xe4e7ec), 1, 1);
    public static readonly Finish MirrorGlass = new(Slot.Trim, Rgb(0xa9b8c8), 1, 1);
    public static readonly Finish Alloy = new(Slot.Trim, Rgb(0x9ea3ab), 0.5f, 0.7f);
    public static readonly Finish Reflector = new(Slot.Trim, Rgb(0xa81010), 0.8f);
    public static readonly Finish Grille = new(Slot.Grille, Rgb(0x040405));
    public static readonly Finish Plate = new(Slot.Plate, Vector3.One, 0.3f);
    public static readonly Finish Badge = new(Slot.Badge, Vector3.Zero);
    public static readonly Finish Cabin = new(Slot.Interior, Rgb(0x44454b), 0.08f);
    /// <summary>
    /// Given as a vector because its channels exceed 1, which a hex colour can't express.
    /// </summary>
    public static readonly Finish HeadLight = new(Slot.HeadLamp, new Vector3(2.6f, 2.9f, 3.3f), 1);
    public static readonly Finish HeadLens = new(Slot.HeadLamp, new Vector3(0.3f, 0.35f, 0.42f), 1);
    public static readonly Finish FogLight = new(Slot.HeadLamp, new Vector3(2.4f, 1.5f, 0.25f), 1);
    public static readonly Finish Amber = new(Slot.HeadLamp, new Vector3(1.6f, 0.42f, 0.02f), 1);
    public static readonly Finish TailLight = new(Slot.TailLamp, new Vector3(1.2f, 0.008f, 0.004f), 1);
    public static readonly Finish TailLens = new(Slot.TailLamp, new Vector3(0.05f, 0.0006f, 0.0015f), 1);
    public static readonly Finish Reversing = new(Slot.ReversingLamp, new Vector3(0.3f, 0.3f, 0.32f), 1);

    /// <summary>
    /// Scales linear light, so 0.5 looks like about 0.73 in sRGB terms, not half. Slot, gloss and
    /// metal carry over, and nothing clamps the result.
    /// </summary>
    public Finish Darker(float factor) => this with { Colour = Colour * factor };
}
