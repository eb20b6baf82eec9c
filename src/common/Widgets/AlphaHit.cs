using Sundrift.Engine.Ui;

namespace Sundrift.Common.Widgets;

/// <summary>Makes its object's image take pointers only where it can be seen.</summary>
public sealed class AlphaHit : Component
{
    private const float FaintestHit = 0.1f;

    protected override void OnCreate() => Object.Require<Image>().AlphaHitThreshold = FaintestHit;
}
