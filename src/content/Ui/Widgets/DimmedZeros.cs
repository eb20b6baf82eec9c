using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Dims the zeros that pad a counter to three digits, as the speedometer does, so that "007" reads as 7.</summary>
internal sealed class DimmedZeros(Label amount) : UiComponent, ILayout
{
    private static readonly string dim = $"<color={Palette.White.Fade(0.3f)}>";

    public void Arrange()
    {
        string text = amount.Text;
        int zeros = Math.Min(text.Length - text.TrimStart('0').Length, text.Length - 1);
        if (zeros > 0)
        {
            amount.Text = $"{dim}{text[..zeros]}</color>{text[zeros..]}";
        }
    }
}
