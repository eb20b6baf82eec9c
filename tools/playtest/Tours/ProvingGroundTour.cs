using Sundrift.Playtest.Touring;

namespace Sundrift.Playtest.Tours;

/// <summary>The testers' scene.</summary>
internal sealed class ProvingGroundTour : Tour
{
    protected override void Walk()
    {
        Start("ProvingGround");
        Host.RunSeconds(1.6f);
        Stop("arrival");
    }
}
