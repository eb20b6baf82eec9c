/*
 * Runs small physics scenes on a headless host and checks where bodies end up, what rays hit and
 * which events listeners hear. Spawn puts components on an object on the stage, SpawnBody adds a
 * Body to a collider, and SpawnGround makes one of three interchangeable floors with their surface
 * at height 0. Bodies all have the same mass. The simulation moves on only when a test runs frames
 * or seconds on the host, so whatever is set up before that takes effect from the first step.
 */
using Sundrift.Engine.Physics;

namespace Sundrift.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public static TheoryData<string> Grounds => ["box", "mesh", "heightfield"];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Grounds))]
    public void Bodies_stack_sleep_and_fall_when_the_ground_goes(string kind)
    {
        Collider ground = SpawnGround(kind);
        Body lower = SpawnBody(new Vector3(0, 2, 0), new BoxCollider());
        Body upper = SpawnBody(new Vector3(0.1f, 4, 0), new BoxCollider());
        // Dropped from high up so that it lands fast; the mesh ground is a sheet without thickness
        // and must still stop it.
        Body ball = SpawnBody(new Vector3(3, 40, 0), new SphereCollider());

        host.RunSeconds(6);

        // A box is 1 high by default, so the lower one rests with its centre at 0.5 and the upper
        // one at 1.5.
        Assert.Equal(0.5f, lower.Position.Y, 0.03f);
        Assert.Equal(1.5f, upper.Position.Y, 0.05f);
        Assert.Equal(0.5f, ball.Position.Y, 0.03f);
        Assert.False(lower.IsAwake);

        // The lower box is asleep by now. Losing its support has to wake it, or the upper one
        // would stay up on top of it.
        ground.IsEnabled = false;
        host.RunSeconds(1);
        Assert.True(upper.Position.Y < -2);
    }

    [Theory]
    [MemberData(nameof(Grounds))]
    public void A_ray_finds_the_nearest_solid_on_its_layers(string kind)
    {
        Collider ground = SpawnGround(kind);
        Body crate = SpawnBody(new Vector3(0, 2, 0), new BoxCollider());
        crate.Object.Layer = 3;
        Spawn(new Vector3(0, 5, 0), new BoxCollider { IsTrigger = true });
        // No frame is run, so everything is still where it was spawned. The ray starts at 10: it
        // passes the trigger, meets the top of the crate at 2.5 after 7.5, and with layer 3 masked
        // out reaches the ground after 10. Cut to 9 and ignoring the crate, it ends at height 1
        // with nothing hit.
        var down = Ray.Down(new Vector3(0, 10, 0), 20);

        Assert.True(Simulation.Cast(down, out RayHit hit));
        Assert.Equal((crate, 7.5f), (hit.Collider.Body, hit.Distance));
        Assert.True(Simulation.Cast(down, out hit, LayerMask.Of(0)));
        Assert.Equal((ground, Vector3.UnitY), (hit.Collider, hit.Normal));
        Assert.Equal(10, hit.Distance, 1e-3f);
        Assert.False(Simulation.Cast(down with { Length = 9 }, out _, ignoring: crate));
    }

    [Fact]
    public void A_thin_trigger_notices_a_small_fast_body_but_not_a_teleport()
    {
        var heard = new Recorder();
        Spawn(new Vector3(0, 0, 21), new BoxCollider { Size = new Vector3(4, 4, 0.01f), IsTrigger = true }, heard);
        // The bullet is 0.2 across and covers that in 2 ms, so looking for overlaps only at the
        // end of each step could miss the trigger. Half a second takes it to about 50, well past
        // the trigger at 21.
        Body bullet = SpawnBody(Vector3.Zero, new SphereCollider { Radius = 0.1f });
        (bullet.UsesGravity, bullet.Velocity) = (false, new Vector3(0, 0, 100));

        host.RunSeconds(0.5f);
        // Stopped first, so that it stays at the origin after the jump. The way back crosses the
        // trigger too, yet must add no second enter.
        bullet.Stop();
        bullet.Object.Position = Vector3.Zero;
        host.RunSeconds(0.5f);

        Assert.Equal(["enter", "exit"], heard.News);
        Assert.Equal(Vector3.Zero, bullet.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blow_is_reported_once_with_its_speed_unless_the_layers_are_apart(bool collide)
    {
        var heard = new Recorder();
        Body target = SpawnBody(new Vector3(0, 0, 5), new BoxCollider());
        target.Object.Add(heard);
        (target.UsesGravity, target.Object.Layer) = (false, 3);
        // Asleep and without gravity, the target stays at 5 unless it is struck. The faces meet
        // when the thrown box has gone 4, after 0.2 s.
        target.Sleep();
        Body thrown = SpawnBody(Vector3.Zero, new BoxCollider());
        (thrown.UsesGravity, thrown.Velocity) = (false, new Vector3(0, 0, 20));
        Simulation.SetLayersCollide(0, 3, collide);

        host.RunSeconds(1);

        Assert.Equal(collide ? ["hit at 20"] : [], heard.News);
        Assert.Equal(collide, target.Position.Z > 6);
    }

    [Fact]
    public void A_body_slides_over_the_seams_between_boxes()
    {
        // The boxes reach from -1 to 119, and 6 s at 17 covers 102, so the sledge never runs off
        // the end. The floor has no friction, so lost speed points to an edge that caught it. It
        // starts 0.01 deep in the floor, which brings those edges into play.
        for (int i = 0; i < 60; i++)
        {
            Spawn(new Vector3(0, -0.5f, i * 2), new BoxCollider { Size = new Vector3(9, 1, 2), Friction = 0 });
        }

        Body sledge = SpawnBody(new Vector3(0, 0.49f, 0), new BoxCollider());
        sledge.Velocity = new Vector3(0, 0, 17);
        host.RunSeconds(6);

        Assert.Equal(17, sledge.Velocity.Z, 0.3f);
    }

    [Fact]
    public void A_kinematic_body_follows_its_object_and_pushes_a_sleeper()
    {
        SpawnGround("box");
        Body crate = SpawnBody(new Vector3(0, 0.5f, 3), new BoxCollider());
        Body ram = SpawnBody(new Vector3(0, 0.5f, 0), new BoxCollider { Size = new Vector3(4, 1, 1) });
        ram.IsKinematic = true;
        // The crate must be asleep before the ram moves, as the push has to wake it.
        host.RunUntil(() => !crate.IsAwake);

        for (int frame = 0; frame < 120; frame++)
        {
            ram.Object.Position += new Vector3(0, 0, 0.05f);
            host.RunFrames();
        }

        // 120 frames of 0.05 make 6, which the crate's resistance must not change. The ram's front
        // is then at 6.5, so the crate's centre belongs near 7.
        Assert.Equal(6, ram.Object.Position.Z, 0.01f);
        Assert.True(crate.Position.Z > 6.8f);
    }

    [Fact]
    public void A_body_is_drawn_evenly_between_steps()
    {
        // At 14.4 a second each of the 144 frames should move the object by 0.1. If it showed only
        // the positions at physics steps, some frames would move it too far and others not at all.
        host.FrameRate = 144;
        Body body = SpawnBody(Vector3.Zero, new BoxCollider());
        (body.UsesGravity, body.Velocity) = (false, new Vector3(14.4f, 0, 0));
        host.RunFrames(10);

        for (int frame = 0; frame < 20; frame++)
        {
            float before = body.Object.Position.X;
            host.RunFrames();
            Assert.Equal(0.1f, body.Object.Position.X - before, 1e-3f);
        }
    }

    private static SceneObject Spawn(Vector3 position, params Component[] components) =>
        Stage.Spawn(new SceneObject("thing") { LocalPosition = position, Components = components });

    private static Body SpawnBody(Vector3 position, Collider collider) =>
        Spawn(position, collider, new Body { Mass = 20 }).Require<Body>();

    private static Collider SpawnGround(string kind) => Spawn(new Vector3(-10, 0, -10), kind switch
    {
        "box" => new BoxCollider { Centre = new Vector3(10, -1, 10), Size = new Vector3(20, 2, 20) },
        "mesh" => new MeshCollider
        {
            Mesh = new CollisionMesh([new(0, 0, 0), new(20, 0, 0), new(20, 0, 20), new(0, 0, 20)], [0, 1, 2, 0, 3, 2]),
        },
        _ => new HeightfieldCollider(new float[25], 5, 5),
    }).Require<Collider>();

    /// <summary>
    /// Hears triggers and contacts alike and keeps them in order of arrival. The speed is rounded
    /// to a whole number, so that a test can compare text.
    /// </summary>
    private sealed class Recorder : Component, ITriggerListener, IContactListener
    {
        public List<string> News { get; } = [];

        public void OnTriggerEnter(Collider other) => News.Add("enter");

        public void OnTriggerExit(Collider other) => News.Add("exit");

        public void OnContactBegin(Contact contact) => News.Add($"hit at {contact.ImpactSpeed:0}");
    }
}
