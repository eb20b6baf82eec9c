using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Garage.Workshop.Tuning;

/// <summary>
/// A square with saturation across and brightness upwards, kept in step with a slider for each channel, which is how
/// the keyboard works it.
/// </summary>
public sealed class ColorPicker : UiComponent, IPressHandler, IDragHandler
{
    /// <summary>The square's ground, which takes the pure hue.</summary>
    public required Image Ground { get; init; }

    public required Element Thumb { get; init; }

    public required Slider Hue { get; init; }

    public required Slider Saturation { get; init; }

    public required Slider Brightness { get; init; }

    /// <summary>The player changed the colour.</summary>
    public Action<HsbColor>? Changed { get; set; }

    public void Show(HsbColor colour)
    {
        Hue.SetQuietly(colour.H);
        Saturation.SetQuietly(colour.S);
        Brightness.SetQuietly(colour.B);
        Ground.Color = new HsbColor(colour.H, 1, 1).ToColor();
        Thumb.AnchorMin = Thumb.AnchorMax = new Vector2(colour.S, colour.B);
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 share = (Element.ScreenToLocal(pointer.Position) - Element.Rect.Min) / Element.Size;
        (Saturation.Value, Brightness.Value) = (share.X, share.Y);
    }

    protected override void OnCreate() =>
        Array.ForEach([Hue, Saturation, Brightness], channel => channel.Changed += OnChannelChanged);

    private void OnChannelChanged(float value)
    {
        var colour = new HsbColor(Hue.Value, Saturation.Value, Brightness.Value);
        Show(colour);
        Changed?.Invoke(colour);
    }
}
