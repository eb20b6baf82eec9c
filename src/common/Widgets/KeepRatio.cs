/*
 * Resize derives one scale per axis from the sample, and the mode chooses which of them multiplies
 * the ratio. It runs by itself only on the first frame, if playAwake is set; later changes of the
 * sample need another call.
 */
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Widgets;

/// <summary>Gives its element a fixed shape, sized after a sample rectangle.</summary>
public sealed class KeepRatio : UiComponent
{
    public enum Mode
    {
        /// <summary>Covers the sample.</summary>
        FullSample,

        /// <summary>Fits inside the sample.</summary>
        FullObject,
        FullWidth,
        FullHeight,
    }

    public required Element sampleRect { get; init; }

    public Mode mode { get; init; }

    /// <summary>Width to height.</summary>
    public required Vector2 sampleRatio { get; init; }

    public bool playAwake { get; init; } = true;

    public void Resize()
    {
        // With both anchors on one point, SizeDelta is the element's whole size.
        Element.AnchorMin = Element.AnchorMax = new Vector2(0.5f);
        // A 300 by 100 sample with ratio 1:1 gives scales 300 and 100: FullSample takes 300,
        // FullObject 100.
        Vector2 fit = sampleRect.Size / sampleRatio;
        Element.SizeDelta = mode switch
        {
            Mode.FullSample => sampleRatio * MathF.Max(fit.X, fit.Y),
            Mode.FullObject => sampleRatio * MathF.Min(fit.X, fit.Y),
            Mode.FullWidth => sampleRatio * fit.X,
            Mode.FullHeight => sampleRatio * fit.Y,
            _ => Element.SizeDelta,
        };
    }

    protected override void OnFirstFrame()
    {
        if (playAwake)
        {
            Resize();
        }
    }
}
