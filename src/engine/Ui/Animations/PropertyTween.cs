using Sundrift.Engine.Tweening;

namespace Sundrift.Engine.Ui.Animations;

/// <summary>
/// Takes one property of its object between two values, in real time, whenever it is enabled. At the end it disables
/// itself, so showing the object again does not replay it: <see cref="Restart"/> does.
/// </summary>
public abstract class PropertyTween<T> : Component
{
    private Tween? playing;

    public required T From { get; set; }

    public required T To { get; set; }

    public float Duration { get; set; } = 1;

    public float Delay { get; set; }

    public Curve Shape { get; init; } = Curve.Linear;

    /// <summary>How many times it plays, or <see cref="Tween.Forever"/>.</summary>
    public int Loops { get; init; } = 1;

    public LoopType LoopType { get; init; }

    public void Restart()
    {
        IsEnabled = false;
        IsEnabled = true;
    }

    protected abstract void Show(float share);

    protected override void OnEnable()
    {
        Show(Shape.Evaluate(0));
        playing = Tweens.Number(0, 1, Duration, Show)
            .WithEase(Shape)
            .WithDelay(Delay)
            .WithLoops(Loops, LoopType)
            .InRealTime()
            .OnComplete(() => IsEnabled = false);
    }

    protected override void OnDisable() => playing?.Kill();
}

/// <summary>Fades its object's canvas group, or else its graphic.</summary>
public sealed class AlphaTween : PropertyTween<float>
{
    protected override void Show(float share)
    {
        if (Object.Get<CanvasGroup>() is { } group)
        {
            group.Alpha = float.Lerp(From, To, share);
        }
        else
        {
            Object.Require<Graphic>().Alpha = float.Lerp(From, To, share);
        }
    }
}

/// <summary>Tints its object's graphic.</summary>
public sealed class ColorTween : PropertyTween<Color>
{
    protected override void Show(float share) => Object.Require<Graphic>().Color = Color.Lerp(From, To, share);
}

public sealed class ScaleTween : PropertyTween<Vector3>
{
    protected override void Show(float share) => Object.LocalScale = Vector3.Lerp(From, To, share);
}

/// <summary>Turns its object between two sets of local Euler angles.</summary>
public sealed class RotationTween : PropertyTween<Vector3>
{
    protected override void Show(float share) => Object.LocalEulerAngles = Vector3.Lerp(From, To, share);
}

/// <summary>Moves an element from its anchors.</summary>
public sealed class PositionTween : PropertyTween<Vector2>
{
    protected override void Show(float share) => ((Element)Object).AnchoredPosition = Vector2.Lerp(From, To, share);
}
