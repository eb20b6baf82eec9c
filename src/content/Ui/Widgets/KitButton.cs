using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.Ui.Widgets;

/// <summary>A button with a face that sinks when pressed, and a selected look.</summary>
public class KitButton : Button, IHasContent
{
    /// <summary>The face, and everything on it.</summary>
    public required Element Content { get; init; }

    /// <summary>Active while the button is selected: game code that shows and hides a mark can be given this.</summary>
    public required Element Selection { get; init; }

    public bool IsSelected
    {
        get => Selection.IsActive;
        set => Selection.IsActive = value;
    }
}

/// <summary>A leaning button with a caption.</summary>
public sealed class PlateButton : KitButton
{
    public required ButtonStyle Style { get; set; }

    public required Caption Caption { get; init; }

    public Label Label => Caption.Label;
}

/// <summary>The nitro control.</summary>
public sealed class NitroButton : KitButton
{
    public required Image Remaining { get; init; }

    public required Label Charges { get; init; }
}
