namespace Sundrift.Engine.Ui.Text;

/// <summary>The few pairs that leave visible holes when glyphs are set one by one.</summary>
internal static class Kerning
{
    /// <summary>The adjustment as a share of the size.</summary>
    public static float Between(int left, int right) => (left, right) switch
    {
        ('A', 'T' or 'V' or 'W' or 'Y') or ('L', 'T' or 'V' or 'Y') => -0.09f,
        ('F' or 'P' or 'T' or 'V' or 'W' or 'Y', 'A') => -0.085f,
        ('T' or 'Y', 'a' or 'c' or 'e' or 'o' or 'r' or 'u' or 'y') => -0.07f,
        ('V' or 'W', 'a' or 'e' or 'o') => -0.04f,
        ('A', 'C' or 'G' or 'O' or 'U') or ('D' or 'O', 'A') => -0.03f,
        _ => 0,
    };
}
