/*
 * Starts the game four times to reach states that one run does not pass through: no connection,
 * the splash, the carousel with its rating, and the basic splash. Each start begins from a known
 * scene, so the parts do not depend on one another.
 */
using Sundrift.Content;
using Sundrift.Content.Launch;
using Sundrift.Playtest.Touring;

namespace Sundrift.Playtest.Tours;

/// <summary>The way into the game, and the launch's spare parts on the proving ground.</summary>
internal sealed class LaunchTour : Tour
{
    protected override void Walk()
    {
        // Nothing answers at a closed loopback address, so the connection check fails and RETRY is
        // offered.
        Start(() => SundriftGame.Start(new LaunchOptions { ProbeUrl = LoopbackServer.ClosedAddress() }));
        Host.RunUntil(() => Host.CanPress("RETRY"));
        Stop("no-connection");

        Start(LaunchScenes.Splash.Name);
        Host.RunSeconds(1.8f);
        Stop("splash");

        Start("ProvingGround");
        Host.PressWhenReady("LAUNCH");
        Host.PressWhenReady("NEXT PAGE");
        Host.RunSeconds(1);
        Stop("carousel");
        Host.Press("RATE THE GAME");
        Host.PressWhenReady("Star 4");
        Host.RunSeconds(1);
        Stop("rating");
        Host.Press("SUBMIT");

        Start("ProvingGround");
        Host.PressWhenReady("LAUNCH");
        Host.PressWhenReady("BASIC SPLASH");
        Host.RunSeconds(4);
        Stop("basic-splash");
    }
}
