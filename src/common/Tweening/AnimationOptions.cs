using Sundrift.Engine.Tweening;

namespace Sundrift.Common.Tweening;

/// <summary>The timing of a <see cref="TweenAnimation"/>.</summary>
public sealed record BaseOptions
{
    public Ease ShowEase { get; set; } = Ease.OutBack;

    public Ease HideEase { get; set; } = Ease.InBack;

    public float Duration { get; set; } = 0.1925f;

    /// <summary>Before hiding as well as before showing.</summary>
    public float StartDelay { get; set; }

    public bool IgnoreTimeScale { get; set; }

    /// <summary>How often a show plays: a number of loops, <see cref="Tween.Forever"/>, or 0 for no looping.</summary>
    public int LoopTime { get; set; }

    public LoopType LoopType { get; set; }

    /// <summary>The pause after each loop.</summary>
    public float DelayPerOneTimeLoop { get; set; }
}

/// <summary>The two ends of a fill.</summary>
public record FloatOptions
{
    public float From { get; set; }

    /// <summary>Replaced by the element's own value when the animation is first used.</summary>
    public float To { get; set; } = 1;
}

/// <summary>The two ends of a fade.</summary>
public sealed record CanvasGroupOptions : FloatOptions;

/// <summary>The two ends of every other kind of animation.</summary>
public sealed record Vector3Options
{
    /// <summary>As an end, stands for the element's own value when the animation is first used.</summary>
    public static readonly Vector3 OwnValue = new(-1);

    public Vector3 From { get; set; }

    public Vector3 EndTo { get; set; } = OwnValue;
}
