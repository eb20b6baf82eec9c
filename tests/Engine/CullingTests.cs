/*
 * Checks where a camera puts points on the screen, and which renderers reach its draw list and in
 * what order. The camera stands at (0, 2, 0), looks along +Z for 500 units and leaves out
 * HiddenLayer. Tests place cubes with Add; Drawn then collects the list afresh and returns their
 * names in drawing order. The host field must stay above the camera field, because initialisers
 * run in order and the camera is spawned on the host's stage.
 */
using Sundrift.Engine.Graphics;

namespace Sundrift.Tests.Engine;

public sealed class CullingTests : IDisposable
{
    private const int HiddenLayer = 5;

    private static readonly Mesh cube = new MeshBuilder().Box(Vector3.Zero, new Vector3(2)).Build();
    private static readonly Shader shader = new("Plain", "");

    private readonly HeadlessHost host = new();
    private readonly DrawList list = new();
    private readonly Camera camera = Stage.Spawn(new SceneObject("Camera") { LocalPosition = Vector3.UnitY * 2 }
        .Add(new Camera { FarClip = 500, CullingMask = LayerMask.All.Without(HiddenLayer) }));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_point_is_drawn_where_the_camera_says_it_is(bool isOrthographic, bool isMirrored)
    {
        (camera.OrthographicSize, camera.IsMirrored) = (isOrthographic ? 12 : 0, isMirrored);
        camera.Object.SetPose(new Vector3(30, 5, -8), Quaternion.FromEuler(15, 70, 10));
        // Four to the right, three up and 20 ahead as the camera sees it, so the point belongs in
        // the upper right, or the upper left when mirrored.
        Vector3 point = camera.Object.PointToWorld(new Vector3(4, 3, 20));

        Vector3 onScreen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Dividing by W gives -1 to 1 across the screen, which is then moved to 0 to 1 and scaled
        // to pixels; 0 lands in the middle.
        Vector2 drawnAt = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;

        Assert.True(Vector2.Distance(drawnAt, onScreen.AsVector2()) < 0.01f);
        Assert.Equal((!isMirrored, true), (onScreen.X > Screen.Width / 2, onScreen.Y > Screen.Height / 2));
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(16, 9)]
    [InlineData(21, 9)]
    public void A_camera_that_keeps_its_width_shows_a_narrow_screen_all_that_a_wide_one_shows(int across, int up)
    {
        camera.NarrowestAspect = 16f / 9;
        // Half the height of the view at distance one. The side point thus lies on the right edge
        // of a 16:9 picture, and the top point on its upper edge.
        float reach = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        Vector3 side = camera.Object.PointToWorld(new Vector3(reach * 16 / 9, 0, 1));
        Vector3 top = camera.Object.PointToWorld(new Vector3(0, reach, 1));

        Screen.Size = new Vector2(across, up) * 120;
        (float x, float y) = (camera.WorldToScreen(side).X, camera.WorldToScreen(top).Y);
        Assert.Equal((true, true), (x < Screen.Width + 0.5f, y < Screen.Height + 0.5f));
        // A screen narrower than 16:9 has the side point at its edge and room above; a wider one
        // has the top point at its edge. For 4:3, 36 is below 48, so only the side touches; for
        // 21:9, 189 is above 144, so only the top does. At 16:9 both touch.
        Assert.Equal((across * 9 <= up * 16, across * 9 >= up * 16), (x > Screen.Width - 0.5f, y > Screen.Height - 0.5f));
    }

    [Fact]
    public void A_camera_draws_only_what_it_can_see()
    {
        Add("ahead", new(0, 0, 20));
        Add("behind", new(0, 0, -20));
        Add("aside", new(40, 0, 20));
        // Its centre is as far out of view as that of "aside", but it is 25 times as wide, so one
        // end comes into the picture.
        Add("reaching in", new(40, 0, 20)).Object.LocalScale = new Vector3(25, 1, 1);
        Add("too far", new(0, 0, 600));
        Add("masked", new(0, 0, 21)).Object.Layer = HiddenLayer;
        Add("switched off", new(0, 0, 22)).IsEnabled = false;
        Add("destroyed", new(0, 0, 23)).Object.DestroyNow();
        Add("shadow", new(0, 0, 24)).IsShadowOnly = true;
        // A backdrop is drawn although it lies behind the camera and beyond the far clip.
        Add("sky", new(0, 0, -900)).IsBackdrop = true;
        MeshRenderer dented = Add("dented into view", new(0, 0, -60));
        // The cube is shared by all tests, so its vertices may only be changed on a copy.
        dented.Mesh = cube.Clone();
        Assert.Equal(["ahead", "reaching in", "sky"], Drawn());

        // The object stands at -60, so a corner 80 ahead of its origin is at 20, in front of the
        // camera.
        dented.Mesh.Vertices[0] = dented.Mesh.Vertices[0] with { Position = Vector3.UnitZ * 80 };
        // The vertices were edited in place, so the mesh must be told before culling can take the
        // new corner into account.
        dented.Mesh.MarkChanged();
        Assert.Contains("dented into view", Drawn());
    }

    [Fact]
    public void Solid_things_go_nearest_first_and_then_glass_farthest_first()
    {
        Add("near glass", new(0, 0, 10)).Material.Blending = Blending.Alpha;
        Add("far glass", new(0, 0, 40)).Material.Blending = Blending.Alpha;
        Add("ground", new(0, 0, 5)).Material.Queue = RenderQueue.Ground;
        Add("far wall", new(0, 0, 50));
        Add("near wall", new(0, 0, 20));

        // The queue counts before distance: the ground is nearest at 5 but follows both walls.
        // Glass comes last and farthest first, since each pane blends with what is already drawn
        // behind it.
        Assert.Equal(["near wall", "far wall", "ground", "far glass", "near glass"], Drawn());
    }

    [Theory]
    [InlineData(1, 99, "fine")]
    [InlineData(1, 100, "coarse")]
    [InlineData(0, 60, "coarse")]
    [InlineData(3, 150, "fine")]
    public void Exactly_one_level_of_detail_shows(int quality, float distance, string shown)
    {
        // At level 1 the switch is at exactly 100, which already belongs to the coarse mesh. Level
        // 0 brings it nearer, so 60 is coarse, and level 3 moves it out, so 150 is still fine.
        Quality.Level = quality;
        Add("fine", new(0, 2, distance)).MaxDistance = 100;
        Add("coarse", new(0, 2, distance)).MinDistance = 100;

        Assert.Equal([shown], Drawn());
    }

    [Fact]
    public void A_building_hides_what_is_wholly_behind_it_and_nothing_else()
    {
        var building = new Rect(new Vector2(-15, 40), new Vector2(15, 60));
        camera.Object.Add(
            new Skyline { SolidHeightAt = at => building.Contains(at) ? 20 : 0, GroundHeightAt = _ => 0 });
        Add("before", new(0, 1, 30));
        Add("behind", new(0, 1, 100));
        Add("above", new(0, 50, 100));
        Add("beside", new(38, 1, 100));
        // The line of sight to "above" is 21.2 high at the building's front, just over its 20, and
        // the one to "beside" is 22.8 across at its back, clear of 15. "Beside" goes first at a
        // distance of about 107 against 111.
        Assert.Equal(["before", "beside", "above"], Drawn());

        // The camera is now inside the building, which must not hide the view from within.
        camera.Object.Position = new Vector3(0, 2, 45);
        Assert.Contains("behind", Drawn());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(35)]
    [InlineData(90)]
    [InlineData(160)]
    [InlineData(-120)]
    public void The_skyline_hides_the_same_whichever_way_the_camera_faces(float yaw)
    {
        Quaternion turn = Quaternion.FromYaw(yaw);
        // Turns a place given relative to the camera into one in the world, so the whole layout
        // turns with the yaw and the answer must stay the same.
        Vector2 At(float across, float along) => turn.Rotate(new Vector3(across, 0, along)).Flat;
        // Off centre on purpose: the line to "behind" passes 3 from the middle, within the radius
        // of 12, while the one to "mirrored" passes 17 away. A skyline flipped left to right would
        // hide the wrong one.
        Vector2 middle = At(10, 50);
        camera.Object.Add(new Skyline
        {
            SolidHeightAt = at => Vector2.Distance(at, middle) < 12 ? 20 : 0,
            GroundHeightAt = _ => 0,
        });
        camera.Object.Rotation = turn;
        foreach ((string name, float across, float along) in (ReadOnlySpan<(string, float, float)>)
            [("behind", 14, 100), ("also behind", 20, 80), ("mirrored", -14, 100), ("before", 10, 25)])
        {
            Vector2 place = At(across, along);
            Add(name, new Vector3(place.X, 1, place.Y));
        }

        Assert.Equal(["before", "mirrored"], Drawn().Order());
    }

    [Fact]
    public void Choosing_what_to_draw_allocates_nothing()
    {
        Add("wall", new(0, 0, 20)).Object.Add(new ParticleSystem { Material = new Material(shader), Rate = 50 });
        Add("lamp", new(0, 0, 10)).Object.Add(new Flare { Material = new Material(shader) });
        host.Draw = Collect;
        // Lets buffers grow and code that runs once finish before allocations are counted.
        host.RunSeconds(2);

        // Counts this thread alone, so work on other threads does not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Application.RunFrame(0.1f, host.Draw);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Wall, lamp, particles and flare: without this check, drawing nothing would also allocate
        // nothing.
        Assert.Equal(4, list.Count);
    }

    private static MeshRenderer Add(string name, Vector3 position) => Stage.Spawn(
        new SceneObject(name) { LocalPosition = position }
            .Add(new MeshRenderer { Mesh = cube, Material = new(shader) }));

    private void Collect()
    {
        // The view has to be aimed first, since Collect chooses by what it sees.
        list.View.Aim(camera);
        list.Collect();
    }

    private string[] Drawn()
    {
        Collect();
        return [.. Enumerable.Range(0, list.Count).Select(index => list[index].Source.Object.Name)];
    }
}
