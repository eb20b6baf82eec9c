/*
 * Defines the text styles of the interface and picks one to suit a button's height. Display builds
 * the leaning styles from a size and a weight, with the same slant as the plates, while Body,
 * Label and Key are set out directly.
 */
using Sundrift.Content.Ui.Fonts;
using Sundrift.Engine.Ui.Text;

namespace Sundrift.Content.Ui.Theme;

/// <summary>Leaning capitals for names, actions and numbers; upright type for labels and sentences.</summary>
public static class TypeScale
{
    public static readonly TextStyle Hero = Display(104, weight: 0.035f);
    public static readonly TextStyle Title = Display(68, weight: 0.035f);
    public static readonly TextStyle Heading = Display(44, weight: 0.03f);
    public static readonly TextStyle Action = Display(34, weight: 0.028f);
    public static readonly TextStyle Item = Display(27, weight: 0.02f);
    public static readonly TextStyle Body = new(FontLibrary.Medium, 24, LineSpacing: 1.4f);
    public static readonly TextStyle Label = new(FontLibrary.Bold, 21, Width: 0.9f, Tracking: 0.07f);

    /// <summary>The smallest type that can still be read in a small window.</summary>
    public static readonly TextStyle Key = new(FontLibrary.Bold, 18, Width: 0.92f, Tracking: 0.03f);

    /// <summary>
    /// Arms are tried from the top, so the tallest match wins. Heights of 128, 104, 80 and 56 give
    /// Title, Heading, Action and Item; 80 and 56 fall through their strict comparisons to the
    /// smaller style.
    /// </summary>
    public static TextStyle OnButton(float height) => height switch
    {
        >= Metrics.HeroButton => Title,
        > Metrics.Button => Heading,
        > Metrics.SmallButton => Action,
        _ => Item,
    };

    /// <summary>
    /// Only sizes under 40 get extra tracking, here Action and Item.
    /// </summary>
    private static TextStyle Display(float size, float weight) => new(
        FontLibrary.Bold,
        size,
        Width: 0.82f,
        Metrics.Lean,
        Tracking: size < 40 ? 0.012f : 0,
        weight,
        LineSpacing: 1.1f);
}
