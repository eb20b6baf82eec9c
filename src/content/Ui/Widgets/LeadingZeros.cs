using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Shows as many dim zeros as a number is short of three digits, and dims a number that is 0 as well.</summary>
internal sealed class LeadingZeros(Label number, Label zeros) : UiComponent, ILayout
{
    /// <summary>How much of a digit shows that stands for nothing.</summary>
    public const float DimAlpha = 0.55f;

    private static readonly string[] missing = ["000", "00", "0"];

    public void Arrange()
    {
        zeros.Text = number.Text.Length < missing.Length ? missing[number.Text.Length] : "";
        number.Alpha = number.Text == "0" ? DimAlpha : 1;
    }
}
