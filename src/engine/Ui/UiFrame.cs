using Sundrift.Engine.Diagnostics;
using Sundrift.Engine.Ui.Navigation;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Engine.Ui;

/// <summary>The interface's two turns in a frame.</summary>
internal static class UiFrame
{
    /// <summary>Before the simulation, so that a pedal acts in the frame in which it is pressed.</summary>
    public static void TakeInput() => Guarded.Invoke(
        static () =>
        {
            Canvases.FitScreen();
            PointerRouter.Run();
            KeyRouter.Run();
        },
        nameof(UiFrame));

    /// <summary>After everything that may change it, just before it is drawn.</summary>
    public static void Arrange() => Guarded.Invoke(Canvases.UpdateLayout, nameof(UiFrame));
}
