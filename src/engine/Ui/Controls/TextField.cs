/*
 * Keeps a string and a caret index, and turns typing into edits while the shared slot behind
 * Edited holds this field. A click fills that slot; Edit then applies a frame's letters and keys,
 * and last decides whether editing is over. New text goes through Change, which updates the label
 * before MoveCaret measures the caret's offset, and Arrange only shows what those steps stored.
 */
using System.Globalization;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui.Layout;
using Sundrift.Engine.Ui.Navigation;
using Sundrift.Engine.Ui.Pointers;

namespace Sundrift.Engine.Ui.Controls;

/// <summary>One line of text to type in. While it is being edited, no key presses any other control.</summary>
public sealed class TextField : Control, IClickHandler, ILayout
{
    private const float BlinkSeconds = 1;

    private static readonly AppLocal<TextField?> edited = new();

    private readonly KeyRepeat repeat = new();
    private string text = "";
    /// <summary>
    /// A UTF-16 index from 0 to the text's length; the text is sliced at it.
    /// </summary>
    private int caret;
    private float caretOffset;
    private float caretMovedAt;

    /// <summary>Shows the text, from its left edge.</summary>
    public required Label Label
    {
        get;
        init => (field, value.ReadsTags, value.Alignment) = (value, false, Alignment.Left);
    }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>Blinks where the next letter goes. It is a child of the label, anchored to its left edge.</summary>
    public Image? Caret { get; init; }

    /// <summary>
    /// Limits typing only; text set through Text is stored whole.
    /// </summary>
    public int MaxLength { get; init; } = 200;

    public string Text
    {
        get => text;
        set => Change(value, value.Length);
    }

    public Action<string>? Changed { get; set; }

    /// <summary>The player pressed Enter or left the field.</summary>
    public Action<string>? EditEnded { get; set; }

    public bool IsEditing => Edited == this;

    /// <summary>The field that takes the keyboard now.</summary>
    public static TextField? Edited => edited.Value;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            edited.Value = this;
            float x = Label.Element.ScreenToLocal(pointer.Position).X - Label.Element.Rect.Min.X;
            // Picks the text element boundary nearest to the pointer. The appended end also gives
            // MinBy a candidate when the text is empty.
            MoveCaret(pointer.IsKey
                ? text.Length
                : StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(i => MathF.Abs(OffsetOf(i) - x)));
        }
    }

    void ILayout.Arrange()
    {
        Placeholder?.IsEnabled = text.Length == 0;
        // Lit for the first half of each second since the caret moved, so 0.3 s shows it, 0.7 s
        // hides it, and a move relights it at once.
        Caret?.IsEnabled = IsEditing && (Time.RealNow - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
        Caret?.Element.AnchoredPosition = Caret.Element.AnchoredPosition with { X = caretOffset };
    }

    /// <summary>Takes this frame's typing.</summary>
    internal void Edit()
    {
        if (Input.TypedText.Length > 0)
        {
            string typed = string.Concat(Input.TypedText.Where(letter => !char.IsControl(letter)));
            // With room for 200 and 198 used, five typed letters are cut to two; a text already
            // too long takes none.
            Replace(caret, caret, typed[..Math.Clamp(MaxLength - text.Length, 0, typed.Length)]);
        }

        switch (repeat.Next([Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End]))
        {
            case Key.Backspace:
                Replace(BeforeCaret(), caret, "");
                break;
            case Key.Delete:
                Replace(caret, AfterCaret(), "");
                break;
            case { } key:
                MoveCaret(key switch
                {
                    Key.Left => BeforeCaret(),
                    Key.Right => AfterCaret(),
                    Key.Home => 0,
                    _ => text.Length,
                });
                break;
        }

        // Tested after the edits above, so that EditEnded also gets what was typed in this last
        // frame.
        if (Focus.Current != this || !IsUsable || HitTest.PointOn(Element) is null
            || Keys.AnyWentDown([Key.Enter, Key.Escape, Key.Tab, Key.Up, Key.Down, Key.PadA, Key.PadB]))
        {
            EndEdit();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Change leaves the label alone until the field runs, so text set earlier is shown here.
        Label.Text = text;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    private void EndEdit()
    {
        if (IsEditing)
        {
            // Cleared before the callback, which therefore finds the field no longer being edited.
            edited.Value = null;
            EditEnded?.Invoke(text);
        }
    }

    /// <summary>
    /// Steps over a whole text element, so a letter goes together with its combining accents. At
    /// the start it gives 0, and Backspace then changes nothing.
    /// </summary>
    private int BeforeCaret() => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private int AfterCaret() => caret + StringInfo.GetNextTextElementLength(text, caret);

    private float OffsetOf(int index) => Label.MeasureWidth(text[..index]) * Label.Arranged.Scale;

    private void Replace(int start, int end, string letters) =>
        Change(text[..start] + letters + text[end..], start + letters.Length);

    private void Change(string newText, int newCaret)
    {
        if (text != newText)
        {
            (text, caret) = (newText, newCaret);
            if (IsRunning)
            {
                // Must come before MoveCaret, whose offset depends on the label's arranged scale.
                Label.Text = text;
                MoveCaret(newCaret);
            }

            Changed?.Invoke(text);
        }
    }

    private void MoveCaret(int index) => (caret, caretOffset, caretMovedAt) = (index, OffsetOf(index), Time.RealNow);
}
