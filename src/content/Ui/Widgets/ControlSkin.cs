using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Makes a control look its state. It runs on real time, so it answers while the game is paused.</summary>
internal abstract class ControlSkin(Control control) : UiComponent
{
    /// <summary>How far a pressed face sinks.</summary>
    private const float Travel = 3;

    private const float EasingRate = 28;

    private bool isFresh;

    public Image? FocusRing { get; init; }

    // After the game's own late callbacks, which may still enable or select the control.
    protected override int CallOrder => int.MaxValue;

    /// <param name="state">What to look like.</param>
    /// <param name="isFocused">Whether to show the focus ring.</param>
    /// <param name="share">How much of the way there to go, from the present look.</param>
    public void Show(ControlState state, bool isFocused, float share = 1)
    {
        FocusRing?.IsEnabled = isFocused;
        if (control is KitButton button)
        {
            button.Content.AnchoredPosition = new Vector2(0, state == ControlState.Pressed ? -Travel : 0);
        }

        Approach(state, share);
    }

    protected abstract void Approach(ControlState state, float share);

    protected override void OnEnable()
    {
        isFresh = true;
        Show(control.State, isFocused: false);
    }

    protected override void OnLateFrame()
    {
        // A press shows at once, since it may last only a frame; so does the state that a control appears in.
        ControlState state = control.State;
        bool isInstant = isFresh || state == ControlState.Pressed;
        Show(state, control.IsFocused, isInstant ? 1 : Scalar.Damping(EasingRate, Time.FrameLength));
        isFresh = false;
    }
}
