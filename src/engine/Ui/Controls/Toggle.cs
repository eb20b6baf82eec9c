using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Engine.Ui.Controls;

/// <summary>An on/off switch.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                isOn = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>The player or the game switched it.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool value) => isOn = value;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            IsOn = !IsOn;
        }
    }
}
