/*
 * Runs the content lint over the launch content with two broken references added, a template that
 * needs a missing one and a daily reward for a missing car.
 */
using Sundrift.Engine.Storage;
using Sundrift.Garage.Daily;
using Sundrift.Harness.Breaking;

namespace Sundrift.Tests.Content;

public sealed class ContentLintTests
{
    [Fact]
    public void The_only_broken_references_in_the_content_are_those_planted_here()
    {
        using var host = new HeadlessHost(Garages.Launch);
        Resources.AddTemplate("Planted", () => Resources.Require<Template<SceneObject>>("Nowhere").Build());
        Resources.Add(
            $"{DailyLoginStats.Folder}/Planted",
            () => new DailyLoginStats { Day = 99, RewardType = DailyLoginStats.ERewardType.Car, carId = "999" });

        // The whole report is compared, so any other broken reference in the content fails here as
        // well and is named in the difference.
        Assert.Equal(
            "Planted: No Template`1 at \"Nowhere\".\ndaily-rewards.json, day 99, car 999: there is none.",
            string.Join('\n', ContentLint.Run()));
    }
}
