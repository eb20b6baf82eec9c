/*
 * Builds each tween from a getter and a setter that it hands to Tweens, which lists it at once, so
 * callers only chain settings on. The start value is read when the tween begins, after any delay.
 * Nothing stops an earlier tween of the same property: both write each frame, and the newer one
 * writes last.
 */
using Sundrift.Engine.Ui;

namespace Sundrift.Engine.Tweening;

/// <summary>Tweens of the interface. The element or the component that is changed is their target.</summary>
public static class UiTweens
{
    extension(Element element)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tweens.To(element, () => element.AnchoredPosition, at => element.AnchoredPosition = at, to, duration);

        /// <summary>Slides along one axis (0 is X) and leaves the other free.</summary>
        public Tween TweenAnchoredAxis(int axis, float to, float duration) => Tweens.To(
            element, () => element.AnchoredPosition[axis], value => element.SetAnchoredAxis(axis, value), to, duration);

        public Tween TweenSizeDelta(Vector2 to, float duration) =>
            Tweens.To(element, () => element.SizeDelta, size => element.SizeDelta = size, to, duration);

        // Reads the position afresh at each step, so tweens of X and Y can run side by side.
        public void SetAnchoredAxis(int axis, float value) =>
            element.AnchoredPosition = element.AnchoredPosition.WithElement(axis, value);
    }

    extension(Graphic graphic)
    {
        // An ease may overshoot 0..1, so the value is clamped here; a CanvasGroup clamps its own.
        public Tween TweenAlpha(float to, float duration) =>
            Tweens.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = Scalar.Saturate(alpha), to, duration);

        public Tween TweenColor(Color to, float duration) =>
            Tweens.To(graphic, () => graphic.Color, color => graphic.Color = color, to, duration);
    }

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, duration);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tweens.To(image, () => image.FillAmount, fill => image.FillAmount = fill, to, duration);

    /// <summary>Types a text in, letter by letter. Tags take no time and never show in part.</summary>
    public static Tween TweenText(this Label label, string text, float duration)
    {
        List<int> letterEnds = [0];
        for (int i = 0; i < text.Length; i++)
        {
            // A '<' that is never closed counts as a letter.
            if (text[i] == '<' && text.IndexOf('>', i) is > 0 and var tagEnd)
            {
                i = tagEnd;
            }
            else if (!char.IsHighSurrogate(text[i]))
            {
                // A surrogate pair adds only the end of its second half, so it is never cut.
                // "a<b>c" gives 0, 1, 5: the tag arrives with the letter after it.
                letterEnds.Add(i + 1);
            }
        }

        // The last step sets the whole text, since a closing tag has no end of its own.
        return Tweens.Number(0, letterEnds.Count - 1, duration, typed => label.Text =
            typed >= letterEnds.Count - 1 ? text : text[..letterEnds[Math.Max((int)typed, 0)]]).For(label);
    }
}
