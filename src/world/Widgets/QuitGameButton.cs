using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.World.Widgets;

/// <summary>Makes the button on its object quit the game.</summary>
public sealed class QuitGameButton : Component, IClickHandler
{
    public static void OnClick() => Application.Current.RequestQuit();

    void IClickHandler.OnPointerClick(PointerEvent pointer) => OnClick();
}
