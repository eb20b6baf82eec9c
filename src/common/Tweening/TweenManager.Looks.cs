/*
 * Builds tweens for how things look: an image's fill, the colour and alpha of images, labels and
 * sprites, a canvas group's alpha, and text that is written out over time. Images, labels and
 * canvas groups use the engine's own tween methods, while sprites go through Tweens.To with a
 * getter and a setter. A start is written to the target before the tween is made, so it shows at
 * once. Fills and text also have a form that works out its duration from a rate.
 */
using Sundrift.Common.Util;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Common.Tweening;

// Fills, colours, fades and typed-in text.
public sealed partial class TweenManager
{
    public Tween TweenFillImageTime(Image image, float to, float duration, bool isUsingUnscaleTime = false) =>
        image.TweenFill(to, duration).InRealTime(isUsingUnscaleTime);

    public Tween TweenFillImageTime(
        Image image, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        image.FillAmount = start;
        return TweenFillImageTime(image, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The rate is in fill amount per second, measured from the present fill: from 0.25 to 1 at 0.5
    /// a second takes 0.75 / 0.5, or 1.5 seconds.
    /// </summary>
    public Tween TweenFillImageVelocity(Image image, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenFillImageTime(image, to, Seconds(image.FillAmount, to, velocity), isUsingUnscaleTime);

    public Tween TweenFillImageVelocity(
        Image image, float start, float to, float velocity, bool isUsingUnscaleTime = false)
    {
        // The velocity form reads FillAmount to find its duration, so the start must already be in
        // place.
        image.FillAmount = start;
        return TweenFillImageVelocity(image, to, velocity, isUsingUnscaleTime);
    }

    public Tween TweenChangeAlphaImage(Image image, float to, float duration, bool isUsingUnscaleTime = false) =>
        image.TweenAlpha(to, duration).InRealTime(isUsingUnscaleTime);

    /// <summary>
    /// The call itself applies the start, so if the caller adds a delay to the returned tween, the
    /// image waits at the start alpha and not at its old one.
    /// </summary>
    public Tween TweenChangeAlphaImage(
        Image image, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        image.Alpha = start;
        return TweenChangeAlphaImage(image, to, duration, isUsingUnscaleTime);
    }

    public Tween TweenColorImage(Image image, Color to, float duration, bool isUsingUnscaleTime = false) =>
        image.TweenColor(to, duration).InRealTime(isUsingUnscaleTime);

    public Tween TweenColorImage(Image image, Color start, Color to, float duration, bool isUsingUnscaleTime = false)
    {
        image.Color = start;
        return TweenColorImage(image, to, duration, isUsingUnscaleTime);
    }

    public Tween TweenerColorText(Label text, Color to, float duration, bool isUsingUnscaleTime = false) =>
        text.TweenColor(to, duration).InRealTime(isUsingUnscaleTime);

    public Tween TweenerColorText(Label text, Color start, Color to, float duration, bool isUsingUnscaleTime = false)
    {
        text.Color = start;
        return TweenerColorText(text, to, duration, isUsingUnscaleTime);
    }

    public Tween TweenChangeAlphaText(Label text, float to, float duration, bool isUsingUnscaleTime = false) =>
        text.TweenAlpha(to, duration).InRealTime(isUsingUnscaleTime);

    public Tween TweenChangeAlphaText(
        Label text, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        text.Alpha = start;
        return TweenChangeAlphaText(text, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// Linear easing keeps the letters coming at an even pace. With a curve the total time would
    /// still hold, but the time per letter asked for in TweenRunTextVelocity would not.
    /// </summary>
    public Tween TweenRunTextTime(Label text, string st, float duration, bool isUsingUnscaleTime = false) =>
        text.TweenText(st, duration).WithEase(Ease.Linear).InRealTime(isUsingUnscaleTime);

    /// <summary>
    /// Despite the name, the rate is seconds per letter, so a larger number is slower: 20 letters
    /// at 0.05 take 1 second. An empty string gives a duration of 0, and a null one throws here at
    /// Length.
    /// </summary>
    public Tween TweenRunTextVelocity(Label text, string st, float secondPerLetter, bool isUsingUnscaleTime = false) =>
        TweenRunTextTime(text, st, st.Length * secondPerLetter, isUsingUnscaleTime);

    public Tween TweenChangeAlphaCanvasGroup(
        CanvasGroup cvg, float to, float duration, bool isUsingUnscaleTime = false) =>
        cvg.TweenAlpha(to, duration).InRealTime(isUsingUnscaleTime);

    public Tween TweenChangeAlphaCanvasGroup(
        CanvasGroup cvg, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        cvg.Alpha = start;
        return TweenChangeAlphaCanvasGroup(cvg, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The getter takes the present alpha from the sprite's colour, and each new value goes back
    /// through Master.ChangeAlpha.
    /// </summary>
    public Tween TweenChangeAlphaSpriteRend(
        SpriteRenderer spriteRend, float to, float duration, bool isUsingUnscaleTime = false) =>
        Tweens.To(spriteRend, () => spriteRend.Color.A, alpha => Master.ChangeAlpha(spriteRend, alpha), to, duration)
            .InRealTime(isUsingUnscaleTime);

    public Tween TweenChangeAlphaSpriteRend(
        SpriteRenderer spriteRend, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        // Uses the same setter as the tween, so the start and the later steps change the sprite in
        // the same way.
        Master.ChangeAlpha(spriteRend, start);
        return TweenChangeAlphaSpriteRend(spriteRend, to, duration, isUsingUnscaleTime);
    }

    public Tween TweenColorSpriteRend(
        SpriteRenderer spriteRend, Color start, Color to, float duration, bool isUsingUnscaleTime = false)
    {
        // The whole colour is replaced, here and in the setter below, so both start and to must
        // carry the alpha that is wanted.
        spriteRend.Color = start;
        return Tweens.To(spriteRend, () => spriteRend.Color, color => spriteRend.Color = color, to, duration)
            .InRealTime(isUsingUnscaleTime);
    }
}
