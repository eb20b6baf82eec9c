using Sundrift.State;

namespace Sundrift.World.Hud;

public static class Banners
{
    /// <summary>Shows a banner and plays its fade, pop and drift from the start, whichever of them it has.</summary>
    public static void Replay(this SceneObject banner)
    {
        banner.IsActive = true;
        TheManager.AlphaTweener(banner);
        TheManager.ScaleTweener(banner);
        TheManager.PositionTweener(banner);
    }
}
