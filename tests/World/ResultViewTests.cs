/*
 * Checks that the car stays on the screen and clear of the result panel, for events and for
 * challenges, on screens of several shapes. Each test finishes a run, waits for its result and
 * passes the camera in use to AssertClearOfPanel. That method projects a box round the car on to
 * the screen again and again while the view moves, and measures each corner against the panel's
 * slanted edge.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.Harness.Piloting;
using Sundrift.State;
using Sundrift.World.Challenges;
using Sundrift.World.Cinematics;
using Sundrift.World.Events;

namespace Sundrift.Tests.World;

public sealed class ResultViewTests
{
    /// <summary>A box round the car, in its own space, that its body keeps within.</summary>
    private static readonly Vector3 halfCar = new(1, 1.4f, 2.4f);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void An_event_result_shows_the_whole_car_beside_its_panel_on_a_screen_of_any_shape(int width, int height)
    {
        using HeadlessHost host = Start(width, height);
        host.VisitEvent(TimeTrialEvent.TypeName);
        host.AcceptEvent();
        host.DriveEvent(TimeTrialEvent.TypeName);
        Assert.True(host.WaitForResult());

        AssertClearOfPanel(host, Stage.Find<VideoCameraManager>()!._camera, "Result", seconds: 14);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_challenge_result_shows_the_whole_car_beside_its_panel(int width, int height)
    {
        using HeadlessHost host = Start(width, height);
        ChallengeRun run = host.StartChallenge(DriftRun.Type);
        host.DriveChallenge(run);
        host.RunUntil(() => host.Shows("CHALLENGE WON"));

        AssertClearOfPanel(host, TheManager.carCamera.Camera, "Challenge result", seconds: 4);
    }

    private static HeadlessHost Start(int width, int height)
    {
        // The size is set in the start callback, so the drive is started with the screen already
        // in its shape.
        HeadlessHost host = Drives.Start(() => Screen.Size = new Vector2(width, height));
        host.ClearRoads();
        return host;
    }

    /// <summary>
    /// The outer edge of the panel's stripes leans to the right as it rises: the car must be all to the right of it,
    /// and on the screen, from a moment after the panel opens.
    /// </summary>
    private static void AssertClearOfPanel(HeadlessHost host, Camera camera, string panel, float seconds)
    {
        host.RunSeconds(1);
        // Within lists a parent before its own children, so this takes the first active Edge in
        // that order; the last child of it is the outermost stripe.
        SceneObject edges = Within(Stage.Find(panel)!).First(part => part.Name == "Edge" && part.IsActiveInScene);
        var edge = (Element)edges.Children[^1];
        (Vector2 foot, Vector2 head) = (edge.LocalToScreen(edge.Rect.Max with { Y = edge.Rect.Min.Y }),
            edge.LocalToScreen(edge.Rect.Max));
        // Keeps the worst corner over the whole time. It starts at minus infinity so that the
        // first corner sets it, however far to the right that lies.
        float reach = float.NegativeInfinity;
        // Looks four times a second, so 14 seconds make 56 looks of eight corners each.
        for (float look = 0; look < seconds; look += 0.25f)
        {
            host.RunSeconds(0.25f);
            foreach (Vector3 corner in Corners())
            {
                Vector2 seen = camera.WorldToScreen(TheManager.carObject.PointToWorld(corner)).AsVector2();
                Assert.InRange(seen.X, 0, Screen.Width);
                // With the edge's direction at length 1 the cross product is a distance in pixels,
                // negative to the right of the edge. For an upright edge (0, 1), a corner 5 pixels
                // to its right gives 0 × 0 − 1 × 5 = −5.
                reach = MathF.Max(reach, Cross(Vector2.Normalize(head - foot), seen - foot));
            }
        }

        Assert.True(reach < 0, $"The car reaches {reach:0} pixels behind the panel.");
    }

    private static float Cross(Vector2 along, Vector2 to) => (along.X * to.Y) - (along.Y * to.X);

    /// <summary>
    /// Y runs from 0 to 1 and not from −1, so the box stands on the car's origin and is 1.4 high,
    /// while it reaches 1 to either side and 2.4 to front and back.
    /// </summary>
    private static IEnumerable<Vector3> Corners() =>
        from x in new[] { -1, 1 }
        from y in new[] { 0, 1 }
        from z in new[] { -1, 1 }
        select halfCar * new Vector3(x, y, z);

    /// <summary>
    /// Goes down the whole tree below the parent, without the parent itself.
    /// </summary>
    private static IEnumerable<SceneObject> Within(SceneObject parent) =>
        parent.Children.SelectMany(child => Within(child).Prepend(child));
}
