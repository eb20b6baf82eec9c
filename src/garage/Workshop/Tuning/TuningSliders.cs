using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Garage.Workshop.Tuning;

/// <summary>Hands a slider's share to the paint, as its softness or its tint.</summary>
public sealed class SliderPercentage : Component, IPressHandler
{
    public enum typeOfSlider
    {
        Softness,
        Tint,
    }

    public required typeOfSlider _typeOfSlider { get; init; }

    public required Slider slider { get; init; }

    public required TuningColorSetter tuningColorSetter { get; init; }

    /// <summary>The bar is taken hold of, where the slider has already moved its value.</summary>
    public void OnEventDown() => UpdateLabel();

    public void OnEventUp() => UpdateLabel();

    /// <summary>Hands the bar's share to the paint. The percentage beside the bar follows the slider by itself.</summary>
    public void UpdateLabel()
    {
        if (_typeOfSlider == typeOfSlider.Softness)
        {
            tuningColorSetter.softness = slider.Share;
        }
        else
        {
            tuningColorSetter.transparency = slider.Share;
        }

        tuningColorSetter.ApplyColor();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnEventDown();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnEventUp();

    // A drag, or the arrow keys.
    protected override void OnCreate() => slider.Changed += _ => UpdateLabel();
}

/// <summary>Darkens the windows by a slider, though never so far that they cannot be seen through.</summary>
public sealed class WindowTransparencySetter : Component
{
    public const float Headroom = 1.1f;

    public required Slider slider { get; init; }

    public required TuningColorSetter tcs { get; init; }

    public void UpdateTransparencyValue() => tcs.transparency = slider.Value / Headroom;

    protected override void OnCreate() => slider.Changed += _ =>
    {
        UpdateTransparencyValue();
        tcs.ApplyColor();
    };
}

/// <summary>Colours an image by where a slider stands along a run of colours.</summary>
public sealed class UISliderColors : Component
{
    public required Image sprite { get; init; }

    public required Color[] colors { get; init; }

    public required Slider mBar { get; init; }

    protected override void OnFrame()
    {
        float along = mBar.Share * (colors.Length - 1);
        int index = (int)along;
        Color next = colors[Math.Min(index + 1, colors.Length - 1)];
        sprite.Color = Color.Lerp(colors[index], next, along - index).WithAlpha(sprite.Color.A);
    }
}
