/*
 * Opens a dialog, then each page that the scene lists, and last a reward and a coin flight. Pages
 * come from the scene's own list, so a new page gets its stop without a change here.
 */
using Sundrift.Content.ProvingGround;
using Sundrift.Engine.Inputs;
using Sundrift.Playtest.Touring;

namespace Sundrift.Playtest.Tours;

/// <summary>Every page of the testers' scene.</summary>
internal sealed class ProvingGroundTour : Tour
{
    protected override void Walk()
    {
        Start("ProvingGround");
        Host.RunSeconds(3);
        Host.Press("OPEN A DIALOG");
        Host.Tap(Key.Right);
        Host.RunSeconds(0.5f);
        Stop("dialog");
        Host.Tap(Key.Escape);

        // Stays down across all the pages, so those that respond to keys have input to show.
        Host.Hold(Key.W);
        foreach (ProvingPage page in ProvingGroundScene.Pages)
        {
            Host.Press(page.Title);
            Host.RunSeconds(0.7f);
            // Makes the stop name from the title: "SOME PAGE" would become "some-page".
            Stop(page.Title.ToLowerInvariant().Replace(' ', '-'));
        }

        Visit("reward", "PICKERS", "CHOOSE", "ANNOUNCE A REWARD");
        Visit("coins", "COLLECT");
    }
}
