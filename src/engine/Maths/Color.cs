/*
 * Converts colours between text, packed integers, vectors and bytes. The float channels are stored
 * as given, so products may leave 0 to 1; clamping happens only in Byte, on the way to a pixel or
 * a string. TryParse builds its result through From for hex digits and through Hex for names.
 */
namespace Sundrift.Engine.Maths;

/// <summary>A colour as a designer picks it: sRGB channels from 0 to 1, not multiplied by alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a web colour's name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        if (text is ['#', .. var digits])
        {
            // Short forms double each digit, so "#F80" becomes "FF8800"; the padding below then
            // adds "FF", making it opaque. Bad digits give four zero bytes and a false result.
            digits = digits.Length is 3 or 4 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits;
            bool isValid = digits.Length is 6 or 8 && digits.All(char.IsAsciiHexDigit);
            byte[] bytes = isValid ? Convert.FromHexString(digits.PadRight(8, 'F')) : new byte[4];
            color = From(new Vector4(bytes[0], bytes[1], bytes[2], bytes[3]) / 255);
            return isValid;
        }

        var named = System.Drawing.Color.FromName(text ?? "");
        // Hex masks off the top byte of the ARGB value, so alpha has to be passed separately.
        color = Hex(named.ToArgb(), named.A / 255f);
        return named.IsKnownColor;
    }

    public static Color Lerp(Color from, Color to, float share) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Scalar.Saturate(share)));

    public static Color operator *(Color left, Color right) => From(left.ToVector4() * right.ToVector4());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector3 ToVector3() => new(R, G, B);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>One byte a channel, red lowest: the order of a texture's pixels.</summary>
    public uint ToPixel() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>"#RRGGBBAA".</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Saturate(channel) * 255 + 0.5f);
}
