/*
 * Runs smoke, skid marks and nightfall through simulated time and checks their state at chosen
 * moments. Spawn puts an effect on an object of its own on the stage, where the host's frames
 * drive it.
 */
using Sundrift.Content.Sky;
using Sundrift.Engine.Graphics;

namespace Sundrift.Tests.Engine;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Material material = new(new Shader("Plain", ""));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void Smoke_is_as_thick_at_any_frame_rate_and_stands_still_with_the_game(float frameRate)
    {
        host.FrameRate = frameRate;
        ParticleSystem smoke = Spawn(new ParticleSystem { Material = material, Rate = 40, Lifetime = 2 });
        host.RunSeconds(3);
        // 40 a second, each living 2 seconds, settle at 80; the margin covers the particles of
        // about one frame.
        Assert.InRange(smoke.Count, 78, 83);

        (smoke.IsEmitting, Time.Scale) = (false, 0);
        // Three seconds would outlast every particle, and no new ones are emitted, so the count
        // holds only if the stopped clock keeps them from ageing.
        host.RunSeconds(3);
        Assert.InRange(smoke.Count, 78, 83);

        Time.Scale = 1;
        host.RunSeconds(2.1f);
        Assert.Equal(0, smoke.Count);
    }

    [Fact]
    public void A_burst_waits_to_be_played_and_clears_itself_away()
    {
        ParticleSystem burst = Spawn(new ParticleSystem
        {
            Material = material,
            Burst = 50,
            Capacity = 30,
            Duration = 0,
            PlaysOnEnable = false,
            DestroysWhenDone = true,
        });
        host.RunSeconds(1);
        // A burst that has not been played must not count as done, or it would destroy itself
        // here.
        Assert.Equal((0, false), (burst.Count, burst.IsDestroyed));

        burst.Play();
        host.RunSeconds(0.5f);
        // The capacity of 30 cuts off the burst of 50.
        Assert.Equal(30, burst.Count);

        host.RunSeconds(0.6f);
        Assert.True(burst.Object.IsDestroyed);
    }

    [Fact]
    public void Skid_marks_do_not_follow_a_jump_and_the_oldest_make_way()
    {
        Trails marks = Spawn(new Trails { Material = material, Capacity = 4 });
        TrailEnd end = default;
        // The step to 0.01 is too short for a segment and the leap from 2 to 500 too long. That
        // leaves 0 to 1, 1 to 2 and 500 to 501.
        Skid(0, 0.01f, 1, 2, 500, 501);
        Assert.Equal(3, marks.SegmentCount);

        // The end carries over from the first call, so this adds three segments to the three
        // there, and the capacity keeps four.
        Skid(502, 503, 504);
        Assert.Equal(4, marks.SegmentCount);

        void Skid(params float[] places) =>
            Array.ForEach(places, z => marks.Extend(ref end, Vector3.UnitZ * z, Vector3.UnitY, 0.3f, 1));
    }

    [Fact]
    public void Night_falls_without_a_jump_and_without_moving_the_shadows()
    {
        DayCycle day = Stage.Spawn(OpenSky.Build(landRadius: 100));
        Quaternion noon = day.Sun.Object.Rotation;
        day.IsNight = true;
        // Steps through the change and compares the light before and after each step, so a jump at
        // any moment shows.
        while (day.Phase < 1)
        {
            (Vector3 light, float night) = (day.Sun.Radiance, day.Atmosphere.Look.Night);
            host.RunFrames();

            Assert.True(Vector3.Distance(light, day.Sun.Radiance) < 0.01f);
            // The sun's direction casts the shadows, so it has to stay exactly as it was at noon.
            Assert.Equal(noon, day.Sun.Object.Rotation);

            // Shadows end with the day, which must not be seen to happen.
            Assert.False(night < 1 && day.Atmosphere.Look.Night == 1 && light.Length() > 0.01f);
        }

        Assert.Equal(1, day.Atmosphere.Look.Night);
    }

    private static T Spawn<T>(T effect)
        where T : Component => Stage.Spawn(new SceneObject("Effect").Add(effect));
}
