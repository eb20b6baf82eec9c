using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Shows as many dim zeros as a number is short of three digits.</summary>
internal sealed class LeadingZeros(Label number, Label zeros) : UiComponent, ILayout
{
    private static readonly string[] missing = ["000", "00", "0"];

    public void Arrange() => zeros.Text = number.Text.Length < missing.Length ? missing[number.Text.Length] : "";
}
