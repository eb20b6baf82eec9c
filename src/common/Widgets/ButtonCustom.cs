/*
 * Applies configured texts to a button's label and image, with both colour setters going through
 * Paint, which parses the hex text. The label and image are looked up when first needed.
 */
using Sundrift.Common.Util;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Widgets;

/// <summary>A button whose caption and colours come from configuration texts; "none" changes nothing.</summary>
public sealed class ButtonCustom : Component
{
    private const string Unchanged = "none";

    public enum ButtonType
    {
        ScreenButton,
        TextOnly,
        WithImage,
    }

    public enum ButtonPosition
    {
        Center,
        TopRight,
        TopLeft,
        BottomRight,
        BottomLeft,
        Bottom,
    }

    public ButtonType type { get; init; }

    public ButtonPosition pos { get; init; }

    public Image background { get => field ??= Object.Require<Image>(); init; }

    /// <summary>
    /// Unless a label is given, the first child must exist and carry one; the result is kept, so a
    /// child swapped later is not noticed.
    /// </summary>
    public Label text { get => field ??= Object.Children[0].Require<Label>(); init; }

    public void CustomTxt(string value)
    {
        if (value != Unchanged)
        {
            text.Text = value;
        }
    }

    public void CustomTxtColor(string value) => Paint(text, value);

    public void CustomButtonColor(string value)
    {
        // Other types return before background is read, so they need no Image for this call.
        if (type == ButtonType.WithImage)
        {
            Paint(background, value);
        }
    }

    private static void Paint(Graphic graphic, string value)
    {
        if (value != Unchanged)
        {
            graphic.Color = CommonHelper.HexToColor(value);
        }
    }
}
