/*
 * Opens the proving ground with the testers' options on and presses one control after another,
 * stopping while the effect of each is still under way. The stops depend on exact delays, so a
 * change to the length of an effect may need a new delay here.
 */
using Sundrift.Common.Root;
using Sundrift.Content;
using Sundrift.Engine.Inputs;
using Sundrift.Playtest.Touring;

namespace Sundrift.Playtest.Tours;

/// <summary>The services that every screen shares, each caught in the act.</summary>
internal sealed class CommonTour : Tour
{
    protected override void Walk()
    {
        Start(() => SundriftGame.Start(new LaunchOptions { Scene = "ProvingGround", Testers = true }));
        Host.PressWhenReady("ALLOW");
        Host.RunSeconds(1);
        Catch("MOTION", after: 0.25f, "animations");
        Catch("COINS", after: 0.85f, "coins");
        Catch("SPLASH", after: 0.12f, "splash");
        Catch("FLASH", after: 0.07f, "flash");
        Catch("CURTAIN", after: 0.7f, "curtain");
        Catch("REVIEW", after: 0.5f, "review");
        Host.Tap(Key.Escape);
        Catch("LOAD SCENE", after: 1, "loading");
        // Loading may outlast the pause in Catch, and the next control can be pressed only when
        // the scene is there.
        Host.RunUntil(() => !LoadSceneManager.IsLoading);
        Catch("Log", after: 0.2f, "console");
    }

    /// <summary>
    /// The delay runs from the press to the stop. The two seconds afterwards let one effect fade
    /// before the next is set off.
    /// </summary>
    private void Catch(string control, float after, string stop)
    {
        Host.Press(control);
        Host.RunSeconds(after);
        Stop(stop);
        Host.RunSeconds(2);
    }
}
