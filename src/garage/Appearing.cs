using Sundrift.Common.Tweening;

namespace Sundrift.Garage;

internal static class Appearing
{
    /// <summary>Plays something in from the start, or takes it away at once.</summary>
    public static void Appear(this TweenAnimationBase animation, bool isShown)
    {
        animation.Object.IsActive = false;
        if (isShown)
        {
            animation.Show();
        }
    }
}
