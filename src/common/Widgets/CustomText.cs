using Sundrift.Engine.Ui;

namespace Sundrift.Common.Widgets;

/// <summary>A label on a plate that widens to fit its text.</summary>
public sealed class CustomText : UiComponent
{
    /// <summary>The width added to the text's own, for both sides together.</summary>
    public float _maginLeftRight { get; init; }

    /// <summary>Unless it is given, the first active label on or under the object.</summary>
    public Label _text
    {
        get => field ??= Object.GetAllInChildren<Label>()
            .First(label => label.Object == Object || label.Object.IsActive);
        init;
    }

    public void SetText(string text)
    {
        _text.Text = text;
        Element.SizeDelta = Element.SizeDelta with { X = _text.PreferredWidth + _maginLeftRight };
    }
}
