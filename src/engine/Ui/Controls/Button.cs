using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Engine.Ui.Controls;

/// <summary>A control that is clicked or, like a pedal, held (see <see cref="Control.PressChanged"/>).</summary>
public class Button : Control, IClickHandler
{
    public Action? Clicked { get; set; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }
}
