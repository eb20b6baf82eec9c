using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Harness;

/// <summary>Operates controls with real pointer events, where they are drawn.</summary>
public static class Gestures
{
    private const int DragFrames = 10;

    extension(HeadlessHost host)
    {
        /// <exception cref="ControlException">It is missing, disabled, covered or off the screen.</exception>
        public void Press(string nameOrText) => host.Press(host.FindControl(nameOrText));

        public void Press(UiComponent control) => host.Press(control.Element);

        public void Press(Element element) => host.ClickAt(Aim(host, element));

        /// <summary>Runs until the control can be touched and has stopped moving, then presses it.</summary>
        public void PressWhenReady(string nameOrText, float seconds = 20)
        {
            host.RunUntil(() => host.CanPress(nameOrText), seconds, $"\"{nameOrText}\" to be pressable");
            host.RunUntilStill(host.FindControl(nameOrText));
            host.Press(nameOrText);
        }

        /// <summary>Puts a finger on a control until the result is disposed of.</summary>
        public Finger Hold(string nameOrText) => host.TouchAt(Aim(host, host.FindControl(nameOrText)));

        /// <summary>Puts down a finger that is not down yet.</summary>
        public Finger TouchAt(Vector2 point) => new(host, Input.Pointers.Max(pointer => pointer.Id) + 1, point);

        /// <summary>Clicks the mouse, whatever is there.</summary>
        public void ClickAt(Vector2 point) => new Finger(host, Pointer.MouseId, point).Dispose();

        /// <summary>Drags with the mouse from a control, by so many pixels, and lets go while still moving.</summary>
        public void Drag(string nameOrText, Vector2 by) => host.Drag(Aim(host, host.FindControl(nameOrText)), by);

        public void Drag(Vector2 from, Vector2 by)
        {
            using var mouse = new Finger(host, Pointer.MouseId, from);
            mouse.MoveTo(from + by, DragFrames);
        }

        /// <summary>Drags a slider to a share of its length.</summary>
        public void Slide(string nameOrText, float share)
        {
            Slider slider = host.FindControl(nameOrText).Require<Slider>();
            Vector2 from = Aim(host, slider.Element);
            host.Drag(from, slider.Track.LocalToScreen(slider.Track.Rect.At(new Vector2(share))) - from);
        }

        public void Hover(string nameOrText)
        {
            Input.Post(new InputEvent.PointerMoved(Pointer.MouseId, host.PointOn(host.FindControl(nameOrText))));
            host.RunFrames();
        }

        /// <summary>Turns the wheel over a control; positive notches go towards the start of a list.</summary>
        public void TurnWheel(string nameOrText, float notches)
        {
            host.Hover(nameOrText);
            Input.Post(new InputEvent.WheelTurned(new Vector2(0, notches)));
            host.RunFrames();
        }

        public void Type(string text)
        {
            Input.Post(new InputEvent.TextTyped(text));
            host.RunFrames();
        }
    }

    private static Vector2 Aim(HeadlessHost host, Element element) =>
        Controls.IsUsable(element) ? host.PointOn(element) : throw new ControlException($"{element.Path} is disabled.");
}
