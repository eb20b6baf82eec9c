using Sundrift.Common.Audio;
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Common.Widgets;

/// <summary>A base for components that answer to a switch.</summary>
public abstract class ToggleHelper : Component
{
    public required Toggle Toggle { get; init; }

    public SceneObject? graphicObject { get; init; }

    public abstract void IsOnItem();

    public abstract void IsOffItem();

    protected override void OnCreate() => Toggle.Changed += OnChanged;

    private void OnChanged(bool isSwitchedOn)
    {
        if (isSwitchedOn)
        {
            IsOnItem();
        }
        else
        {
            IsOffItem();
        }
    }
}

/// <summary>Turns a switch into an event for each of its states, and clicks when it is switched on.</summary>
public sealed class ToggleService : ToggleHelper
{
    private bool isInitialized;

    public Action? isOn { get; set; }

    public Action? isOff { get; set; }

    public override void IsOnItem()
    {
        isOn?.Invoke();
        if (isInitialized)
        {
            AudioController.Instance?.PlayClickSound();
        }
    }

    public override void IsOffItem() => isOff?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        isInitialized = true;
    }
}
