using Sundrift.Playtest.Touring;
using Sundrift.State;

namespace Sundrift.Playtest.Tours;

/// <summary>The lessons of the first drive.</summary>
internal sealed class IntroTour : Tour
{
    protected override void Walk()
    {
        Start(SceneNames.Intro);
        Host.PlayIntro(atEach: Stop);
    }
}
