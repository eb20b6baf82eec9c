/*
 * Converts a colour to hue, saturation and brightness and back, leaving alpha out of the
 * reckoning.
 */
namespace Sundrift.Garage.Workshop.Tuning;

/// <summary>A colour as hue, saturation and brightness, each from 0 to 1.</summary>
public readonly record struct HsbColor(float H, float S, float B)
{
    private const int Sectors = 6;

    public static HsbColor From(Color colour)
    {
        float most = MathF.Max(colour.R, MathF.Max(colour.G, colour.B));
        float spread = most - MathF.Min(colour.R, MathF.Min(colour.G, colour.B));
        // A grey has no hue, and leaving here also keeps black from dividing by zero below.
        if (spread == 0)
        {
            return new HsbColor(0, 0, most);
        }

        // The added six keeps the hue from going negative: (1, 0, 0.5) gives 5.5 and a hue of
        // about 0.917, while pure red gives 6, which the remainder turns to 0.
        float sector = most == colour.R ? (colour.G - colour.B) / spread + Sectors
            : most == colour.G ? (colour.B - colour.R) / spread + 2
            : (colour.R - colour.G) / spread + 4;
        return new HsbColor(sector % Sectors / Sectors, spread / most, most);
    }

    public Color ToColor() => new(Channel(5), Channel(3), Channel(1));

    private float Channel(int offset)
    {
        // For pure red the offsets 5, 3 and 1 give minima of -1, 1 and 1, and so channels of 1, 0
        // and 0.
        float sector = (offset + H * Sectors) % Sectors;
        return B * (1 - S * Scalar.Saturate(MathF.Min(sector, 4 - sector)));
    }
}
