using Sundrift.Common.Audio;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>Plays the game's click when a control is clicked.</summary>
internal sealed class ClickSound(Control control) : UiComponent, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (control.IsUsable)
        {
            AudioController.Instance?.PlayClickSound();
        }
    }
}
