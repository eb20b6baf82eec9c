/*
 * Copies three normalised values from TheManager into the bars when UpdateDetail is called, so a
 * change of car shows only after another call.
 */
using Sundrift.Engine.Ui;
using Sundrift.State;

namespace Sundrift.World.Widgets;

/// <summary>The current car's performance at a glance.</summary>
public sealed class PerformanceBars : Component
{
    public required Image accelerationBar { get; init; }

    public required Image handlingBar { get; init; }

    public required Image offroadBar { get; init; }

    public void UpdateDetail()
    {
        // Must come first, as it refreshes the values read below.
        TheManager.GetNormalizedPerformanceValues();
        accelerationBar.FillAmount = TheManager.normalizedTorque;
        handlingBar.FillAmount = TheManager.normalizedHandling;
        offroadBar.FillAmount = TheManager.normalizedOffroad;
    }
}
