/*
 * Rates the game from the settings three times over in one session. Two stars close the window
 * without thanks but are recorded, five stars bring the thanks, and the last window is left by
 * Escape.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Harness;
using Sundrift.State.Saves;

namespace Sundrift.Tests.Garage;

public sealed class RatingJourneyTests
{
    [Fact]
    public void The_settings_take_a_rating_as_often_as_asked_and_send_only_a_pleased_player_to_a_review()
    {
        using HeadlessHost host = Garages.Start();
        UserTracking.GetData().TrackRate = false;
        host.Choose("Home/Settings", "RATE SUNDRIFT", "2 stars");
        Assert.Equal(
            (false, false, true), (host.CanPress("2 stars"), host.Shows("THANK YOU!"), UserTracking.GetTrackRate()));

        host.Choose("RATE SUNDRIFT", "5 stars");
        Assert.True(host.Shows("THANK YOU!"));
        host.Choose("CONTINUE", "RATE SUNDRIFT");
        Assert.True(host.CanPress("4 stars"));

        host.Tap(Key.Escape);
        host.RunSeconds(1);
        // Escape must close the rating window alone and leave the settings beneath it usable.
        Assert.Equal((false, true), (host.CanPress("4 stars"), host.CanPress("RATE SUNDRIFT")));
    }
}
