using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Writes a slider's value in a label, however the value was set.</summary>
internal sealed class SliderReadout(Slider slider, Label label, Func<float, string> write) : UiComponent
{
    private float shown = float.NaN;

    protected override void OnLateFrame()
    {
        if (slider.Value != shown)
        {
            shown = slider.Value;
            label.Text = write(shown);
        }
    }
}
