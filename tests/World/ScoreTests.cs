/*
 * Drives the real game without a window and checks how jumps and drifts are rated, paid, recorded
 * and saved. Each test gets its own instance, and so its own host, which begins with no cash; any
 * cash found later was earned in that test. Jump and Drift perform the stunts, and the results are
 * read from the screen, the score object or Preferences. Restarting the host between stunt and
 * check shows what reached storage rather than what was only in memory.
 */
using Sundrift.Content.Island;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Storage;
using Sundrift.Harness.Piloting;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.World.Hud;
using Sundrift.World.Scores;

namespace Sundrift.Tests.World;

public sealed class ScoreTests : IDisposable
{
    private readonly HeadlessHost host = Drives.Start(() => UserInventory.SetCurrency(CurrencyType.Cash, 0));
    private readonly Pose runway = IslandModel.Shared.Places["Runway South"];

    /// <summary>
    /// Looked up on each use, not kept in a field, so that it follows whichever MenuController is
    /// current.
    /// </summary>
    private static StuntScore Score => MenuController.Ins.Scores;

    private static int Cash => UserInventory.GetCurrencyValue(CurrencyType.Cash);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_jump_is_rated_paid_once_and_kept_as_a_record_even_if_the_game_is_closed_on_landing()
    {
        // The car is dropped from 6 m above the runway, already at speed, so it is in the air from
        // the first frame.
        host.PutCar(runway with { Position = runway.Position + 6 * Vector3.UnitY }, speed: 100);
        host.RunUntil(() => host.Shows("AWESOME JUMP!"));
        host.RunUntil(() => Score.scoreToShow == 0);

        host.Restart();

        float metres = Preferences.GetFloat("010BestJump");
        Assert.InRange(metres, 20, 50);
        // Ten in cash for each metre, rounded: 32.46 m pays 325.
        Assert.Equal(MathF.Round(metres * 10), Cash);
        // The total is in kilometres. With a single jump it equals the best one, so counting the
        // jump twice would double it.
        Assert.Equal(metres / 1000, Preferences.GetFloat("010TotalJump"), 1e-6);
    }

    [Fact]
    public void The_same_jump_scores_again_only_after_a_rest_even_if_the_game_is_closed_between()
    {
        Jump();
        int paid = Cash;
        Jump();
        Assert.True(host.Shows($"THIS JUMP SCORES AGAIN IN {ScoredGround.Rest.TotalMinutes} MIN"));
        Assert.Equal(paid, Cash);

        host.Restart();
        host.WaitForDrive();
        // Half a minute of the rest is left at most, and the notice still says 1 MIN, not 0.
        host.Clock.Advance(ScoredGround.Rest - TimeSpan.FromSeconds(30));
        Jump();
        Assert.True(host.Shows("THIS JUMP SCORES AGAIN IN 1 MIN"));
        Assert.Equal(paid, Cash);

        // Both advances add up to exactly one rest since the first jump. The refused jump in
        // between must not start the rest anew, or this one would go unpaid.
        host.Clock.Advance(TimeSpan.FromSeconds(30));
        Jump();
        Assert.True(Cash > paid);
    }

    [Fact]
    public void Going_round_and_round_scores_the_ground_once()
    {
        const float Radius = 37;
        host.ClearRoads();
        Pose start = IslandModel.Shared.Places["Drift Pad"];
        start = Pose.Facing(start.Position + new Vector3(Radius, 0.3f, 0), 0);
        host.PutCar(start, speed: 30);
        host.Tap(Key.Digit3);
        host.Drive(new Autopilot(StuntLines.Circles(start, Radius, turns: 4)) { Boldness = 1.3f, Stops = false });
        host.RunSeconds(3);

        float drifted = MenuController.Ins.Statistics.driftKM * 1000, aLap = 2 * MathF.PI * Radius;
        // A lap is about 232 m and four are about 930 m, so the upper limit of two laps, 465 m,
        // fails if every lap is counted.
        Assert.InRange(drifted, aLap / 2, 2 * aLap);
        Assert.StartsWith("THIS GROUND SCORES AGAIN IN", MenuController.Ins.Notices.messageLabel.Text);
    }

    [Fact]
    public void A_drift_ends_with_a_record_and_gives_the_tyres_their_grip_back()
    {
        Drift();
        host.Release(Key.Space);
        host.Release(Key.A);

        host.RunUntil(() => host.Shows("BEST DRIFT!"));

        // Drift returns only once GOOD DRIFT! shows, and that rating begins above 20.
        Assert.True(MenuController.Ins.Statistics.bestDriftScore > 20);
        Assert.False(TheManager.driftMode);
    }

    /// <summary>
    /// Drifts under 5 are plain, and from 5 to 20 the last rating stays: 12 is still GOOD after
    /// 20.5, but 4.9 drops back to DRIFT. For jumps the only such value tried is 10 itself.
    /// </summary>
    [Theory]
    [InlineData(
        Stunt.Drift,
        new[] { 3, 5, 20, 20.5f, 12, 4.9f, 60, 5, 1001 },
        new[]
        {
            "DRIFT", "DRIFT", "DRIFT", "GOOD DRIFT!", "GOOD DRIFT!", "DRIFT", "AWESOME DRIFT!", "AWESOME DRIFT!",
            "WOW!!!",
        })]
    [InlineData(
        Stunt.Jump,
        new[] { 9.9f, 10, 10.1f, 10, 9, 25, 10, 501 },
        new[]
        {
            "JUMP", "JUMP", "GOOD JUMP!", "GOOD JUMP!", "JUMP", "AWESOME JUMP!", "AWESOME JUMP!", "YOU ARE FLYING!",
        })]
    public void A_score_between_the_plain_rating_and_the_first_good_one_keeps_the_rating_before(
        Stunt stunt, float[] scores, string[] ratings)
    {
        Score.scoreType = stunt;
        bool isRatedGood = false;
        foreach ((float metres, string rating) in scores.Zip(ratings))
        {
            Score.scoreToShow = metres;
            Action rate = stunt == Stunt.Drift ? Score.DriftingScore : Score.JumpedScore;
            rate();

            // Latches: once a rating has been better than plain, the bonus stays active even when
            // the rating falls back.
            isRatedGood |= rating != ratings[0];
            Assert.Equal((rating, isRatedGood), (Score.scoreTypeLabel.Text, Score.Bonus.cashBonusActive));
        }
    }

    [Fact]
    public void A_crash_loses_the_drift_and_never_costs_cash()
    {
        Drift();

        Score.CollidedCar();
        Assert.True(host.Shows("LOST!"));
        // Leaves time for a late payment, which would show as cash above 0.
        host.RunSeconds(5);

        Assert.Equal(0, Cash);
    }

    [Fact]
    public void Saving_again_and_again_counts_the_drive_once()
    {
        Preferences.SetFloat("DriveKM", 100);
        host.ClearRoads();
        Vector3 start = TheManager.carObject.Position;
        host.Hold(Key.W);
        // Adding the whole drive at each save would count the early stretches again: saves at 10,
        // 20 and 30 m would add 60 m, not 30.
        for (int i = 0; i < 3; i++)
        {
            host.RunSeconds(1.5f);
            Preferences.Save();
        }

        float driven = Vector3.Distance(start, TheManager.carObject.Position) / 1000;
        Assert.Equal(100 + driven, Preferences.GetFloat("DriveKM"), 1e-3);
    }

    private void Jump()
    {
        host.PutCar(runway with { Position = runway.Position + 6 * Vector3.UnitY }, speed: 100);
        host.RunSeconds(5);
    }

    /// <summary>
    /// Returns with both keys still held, so a caller that wants the drift to end must release
    /// them.
    /// </summary>
    private void Drift()
    {
        host.PutCar(runway, speed: 110);
        host.Hold(Key.A);
        host.Hold(Key.Space);
        host.RunUntil(() => host.Shows("GOOD DRIFT!"));
    }
}
