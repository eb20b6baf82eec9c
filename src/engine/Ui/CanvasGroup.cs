namespace Sundrift.Engine.Ui;

/// <summary>Fades, disables or lets pointers through everything on and under its object.</summary>
public sealed class CanvasGroup : UiComponent
{
    /// <summary>At 0 nothing in the group is drawn or can be touched.</summary>
    public float Alpha
    {
        get;
        set => field = Scalar.Saturate(value);
    } = 1;

    /// <summary>When off, its controls are disabled but still stop pointers.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When off, pointers pass through to what lies behind.</summary>
    public bool BlocksPointers { get; set; } = true;

    /// <summary>When off, the keyboard's focus passes its controls by, so that the arrows are free to steer.</summary>
    public bool AllowsFocus { get; set; } = true;

    /// <summary>
    /// What it holds fills the screen and lets nothing through, so that while it is wholly shown the scene behind it
    /// need not be drawn.
    /// </summary>
    public bool HidesScene { get; set; }
}
