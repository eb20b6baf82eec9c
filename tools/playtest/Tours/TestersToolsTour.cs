/*
 * Starts a drive with the testers' options on to show their menu and read-outs, then starts the
 * proving ground for its authoring commands. The commands run one after another and share a single
 * stop at the end, which shows their combined result.
 */
using Sundrift.Content;
using Sundrift.Content.ProvingGround;
using Sundrift.Engine.Inputs;
using Sundrift.Playtest.Touring;
using Sundrift.State;

namespace Sundrift.Playtest.Tours;

/// <summary>The testers' menu and read-outs over a drive, and the authoring commands.</summary>
internal sealed class TestersToolsTour : Tour
{
    protected override void Walk()
    {
        Start(() => SundriftGame.Start(new LaunchOptions { Scene = SceneNames.World, Testers = true }));
        Host.AllowAds();
        Host.WaitForDrive();
        Host.RunSeconds(1);
        Host.Press("TOOLS");
        Stop("menu");
        Host.Press("Read-outs");
        // The same button puts the menu away again, leaving the read-outs alone over the drive.
        Host.Press("TOOLS");
        Host.Hold(Key.W);
        Host.RunSeconds(2);
        Stop("read-outs");

        Start(ProvingGroundScene.Name);
        Host.PressWhenReady("EDIT");
        foreach (string command in (string[])["CLEAR SPAWNED", "MOVE ANCHORS", "COPY SKELETON", "SET COLOUR"])
        {
            Host.PressWhenReady(command);
        }

        Host.RunSeconds(1.5f);
        Stop("authoring");
    }
}
