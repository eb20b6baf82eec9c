using Sundrift.Engine.Ui.Animations;

namespace Sundrift.Content.Hud;

/// <summary>The motion of what flashes up over a drive. It is hidden until the game replays it.</summary>
public static class Flourishes
{
    private static readonly Curve flash = new((0, 0), (0.06f, 1), (0.8f, 1), (1, 0));
    private static readonly Curve overshoot = new((0, 0), (0.55f, 1.15f), (1, 1));

    extension<T>(T widget)
        where T : ISceneMember
    {
        /// <summary>Fades in at once, stays, and is gone after this many seconds.</summary>
        public T Flashing(float seconds) =>
            widget.Hidden().Has(new AlphaTween { From = 0, To = 1, Duration = seconds, Shape = flash });

        public T FadingIn(float seconds) =>
            widget.Hidden().Has(new AlphaTween { From = 0, To = 1, Duration = seconds });

        public T Popping() => widget.Hidden().Has(
            new ScaleTween { From = new Vector3(0.6f), To = Vector3.One, Duration = 0.22f, Shape = overshoot });

        /// <summary>Drifts upwards while it flashes.</summary>
        public T Floating(float rise, float seconds)
        {
            Vector2 start = ((Element)widget.Object).AnchoredPosition;
            return widget.Flashing(seconds)
                .Has(new PositionTween { From = start, To = start + rise * Vector2.UnitY, Duration = seconds });
        }
    }
}
