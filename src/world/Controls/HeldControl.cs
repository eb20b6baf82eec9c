using Sundrift.Engine.Ui;
using Sundrift.State;

namespace Sundrift.World.Controls;

/// <summary>A driving control that acts for as long as any finger or key holds it.</summary>
public abstract class HeldControl : UiComponent
{
    private int holds;

    public bool IsPressed { get; private set; }

    public void OnPress(bool pressing)
    {
        IsPressed = pressing;
        if (TheManager.carIfAny is not null)
        {
            Apply(pressing);
        }
    }

    protected abstract void Apply(bool pressing);

    protected void ChangeHolds(int change)
    {
        holds = Math.Max(holds + change, 0);
        FollowHolds();
    }

    // The game lets go of the controls whenever it moves the car; a player who never let go drives on.
    protected override void OnFrame() => FollowHolds();

    private void FollowHolds()
    {
        if (IsPressed != holds > 0)
        {
            OnPress(holds > 0);
        }
    }
}
