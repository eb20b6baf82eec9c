/*
 * Writes a distance to a label without its fraction, and touches the label only when the whole
 * number differs from the last.
 */
using Sundrift.Engine.Ui;

namespace Sundrift.World.Widgets;

/// <summary>The distance under a mark on the screen.</summary>
public sealed class UIMarkView : Component
{
    private int? lastDistance;

    public required Label m_DistanceLabel { get; init; }

    public void UpdateDistanceLabel(float dist)
    {
        if (lastDistance != (int)dist)
        {
            lastDistance = (int)dist;
            m_DistanceLabel.Text = $"{lastDistance} M";
        }
    }
}
