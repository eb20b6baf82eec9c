using Sundrift.Engine.Ui;
using Sundrift.State;
using Sundrift.Vehicles;

namespace Sundrift.World.Controls;

/// <summary>What every nitro button has: the boost itself, and a countdown for the burn and one for the wait.</summary>
public abstract class NitroControl : Component
{
    public required Countdown Burn { get; init; }

    public required Countdown Regeneration { get; init; }

    public static void UseNitro(bool isUse)
    {
        if (isUse)
        {
            TheManager.lastFov = TheManager.mainGamePlayCam.FieldOfView;
        }

        TheManager.boosting = TheManager.nosLightEffectParent.IsActive = isUse;
        TheManager.carController.BoostInput = isUse ? CarController.FullBoost : CarController.NoBoost;
    }

    protected override void OnDestroy() => TheManager.boosting = false;

    /// <summary>A ring that empties, with the whole seconds that are left.</summary>
    public sealed record Countdown(SceneObject Parent, Image Fill, Label Seconds)
    {
        private int? shownSeconds;

        internal void Show(bool isRunning, float left, float duration)
        {
            Parent.IsActive = isRunning;
            if (!isRunning)
            {
                return;
            }

            Fill.FillAmount = left / duration;
            if (shownSeconds != (int)left)
            {
                shownSeconds = (int)left;
                Seconds.Text = $"{shownSeconds}";
            }
        }
    }
}
