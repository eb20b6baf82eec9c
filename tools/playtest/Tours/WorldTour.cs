using Sundrift.Harness;
using Sundrift.Playtest.Touring;
using Sundrift.State;

namespace Sundrift.Playtest.Tours;

/// <summary>The drive: each region by day and by night, and what there is to find.</summary>
internal sealed class WorldTour : Tour
{
    protected override void Walk()
    {
        Start(SceneNames.World);
        Host.WaitForDrive();
        Host.RunSeconds(2);
        Stop("start");
    }
}
