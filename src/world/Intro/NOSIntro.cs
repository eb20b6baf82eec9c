using Sundrift.World.Controls;

namespace Sundrift.World.Intro;

/// <summary>The first drive's nitro, which has no charges: it burns, and is ready again after a wait.</summary>
public sealed class NOSIntro : NitroControl
{
    private const float BurnSeconds = 5;
    private const float WaitSeconds = 12;

    private Routine? cycle;

    public void StartNitro()
    {
        if (cycle is null or { IsDone: true })
        {
            cycle = StartRoutine(BurnAndWait());
        }
    }

    public void ToggleParentUseNitro(bool isEnable) => Burn.Parent.IsActive = isEnable;

    public void ToggleParentRegenNitro(bool isEnable) => Regeneration.Parent.IsActive = isEnable;

    // Both rings empty at the pace of the burn, so the wait's stays full for its first seconds.
    private static IEnumerator<Wait> CountDown(Countdown countdown, float seconds)
    {
        for (float left = seconds; left > 0; left -= Time.PhysicsStep)
        {
            countdown.Show(isRunning: true, left, BurnSeconds);
            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerator<Wait> BurnAndWait()
    {
        ToggleParentUseNitro(true);
        UseNitro(true);
        yield return Wait.For(CountDown(Burn, BurnSeconds));

        ToggleParentUseNitro(false);
        UseNitro(false);
        ToggleParentRegenNitro(true);
        yield return Wait.For(CountDown(Regeneration, WaitSeconds));

        ToggleParentRegenNitro(false);
    }
}
