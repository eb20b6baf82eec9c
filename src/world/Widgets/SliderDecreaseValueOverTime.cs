using Sundrift.Engine.Ui;

namespace Sundrift.World.Widgets;

/// <summary>Drains a bar.</summary>
public sealed class SliderDecreaseValueOverTime : Component
{
    public required Image slider { get; init; }

    /// <summary>The game seconds that a full bar lasts.</summary>
    public required float time { get; set; }

    protected override void OnFrame() => slider.FillAmount -= Time.Delta / time;
}
