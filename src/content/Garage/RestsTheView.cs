using Sundrift.World.Scripts;

namespace Sundrift.Content.Garage;

/// <summary>Swaps the showroom for a still for as long as the screen that it is on has faded in over it.</summary>
internal sealed class RestsTheView : Component
{
    private bool isResting;

    protected override void OnLateFrame()
    {
        bool covers = Object.Require<CanvasGroup>().Alpha >= 1;
        if (covers && !isResting)
        {
            CameraBake.BreakCameraRenderer();
        }
        else if (isResting && !covers)
        {
            CameraBake.UnBakeCameraRenderer();
        }

        isResting = covers;
    }
}
