using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.State;

namespace Sundrift.World.Guidance;

/// <summary>Lifts a marker the further the car is from it, so that it clears whatever stands between.</summary>
public class EventInfoOverLay : Component
{
    private const float Step = 100;
    private const float LiftPerStep = 12.5f;

    private Vector3 _cachePosition;

    protected override void OnCreate() => _cachePosition = Object.LocalPosition;

    protected sealed override void OnFrame()
    {
        // Measured from where it rests: its own lift must not count as distance and lift it further.
        Vector3 resting = Object.Parent?.PointToWorld(_cachePosition) ?? _cachePosition;
        float distance = Vector3.Distance(resting, TheManager.carObject.Position);
        Object.LocalPosition = _cachePosition + Vector3.UnitY * (LiftPerStep * distance / Step);
        Grow(distance, distance / Step);
    }

    protected virtual void Grow(float distance, float steps) { }
}

/// <summary>A checkpoint's marker, which also grows with the distance and stands on a beam.</summary>
public sealed class CheckPointOverLay : EventInfoOverLay
{
    private const float BeamPerStep = 18;

    private Vector3 _cacheScale;
    private Vector3 _cacheLineScale;
    private int? shownDistance;

    public required SpriteRenderer _line { get; init; }

    public required Label _distanceTxt { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_cacheScale, _cacheLineScale) = (Object.LocalScale, _line.Object.LocalScale);
    }

    protected override void Grow(float distance, float steps)
    {
        Object.LocalScale = _cacheScale + new Vector3(steps);
        _line.Object.LocalScale = _cacheLineScale + new Vector3(steps, BeamPerStep * steps, 0);
        if (shownDistance != (int)distance)
        {
            shownDistance = (int)distance;
            _distanceTxt.Text = $"{shownDistance}m";
        }
    }
}
