/*
 * Tries small components by putting them on scene objects or interface elements, letting simulated
 * time pass and reading what they changed. Plain components go through Spawn, which sets them on
 * one object and runs a frame, while interface ones are shown inside an Element. The stage, screen
 * size and input are shared state reached through the fixture, so anything a component reads when
 * it starts is set up before it is spawned or shown. Times are simulated seconds, so the waits are
 * chosen to fall clear of the moments being tested.
 */
using Sundrift.Content.Shaders;
using Sundrift.Engine.Audio;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;
using Sundrift.Garage.Rig;
using Sundrift.Tests.Engine.Ui;
using Sundrift.World.Scripts;
using Sundrift.World.Widgets;

namespace Sundrift.Tests.World;

/// <summary>The small components that a designer can drop on any object.</summary>
public sealed class SceneScriptTests : UiFixture
{
    [Fact]
    public void A_mirror_follows_its_mount_and_the_main_view_and_goes_dark_when_off()
    {
        var mount = new SceneObject("Mount") { LocalPosition = new Vector3(1, 2, 3) };
        var main = new Camera { FieldOfView = 71 };
        var rear = new Camera { Target = new RenderTexture(8, 8) };
        Material glass = Materials.Unlit();
        var mirror = new MirrorCam { RearViewMaterial = glass, mirrorTarget = Stage.Spawn(mount) };
        // The three components share one object, so rear.Object moves when the mirror moves it.
        // The main camera is not spawned and only lends its field of view.
        Spawn(rear, mirror, new FollowFieldOfView { _follow = main, _camera = rear });

        Assert.Equal((mount.Position, 71), (rear.Object.Position, rear.FieldOfView));
        Assert.Equal(mirror.RearViewOnColor, glass.Color);

        // No frame runs before the next check, so the glass has to darken as part of switching
        // off.
        mirror.IsEnabled = false;
        Assert.Equal(mirror.RearViewOffColor, glass.Color);
    }

    [Fact]
    public void A_limited_camera_is_drawn_five_times_a_second()
    {
        var camera = new Camera { Target = new RenderTexture(8, 8) };
        Spawn(camera, new ReflectionCamLimiter());
        int drawn = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            // A fresh list each frame, so that Count covers this frame alone and the sum is the
            // number of drawings.
            List<Camera> due = [];
            Camera.TakeOffScreen(due);
            drawn += due.Count;
            Host.RunFrames();
        }

        // Five a second over two seconds, or 120 frames at 60 a second, makes ten. One either way
        // allows for where the first drawing falls.
        Assert.InRange(drawn, 9, 11);
    }

    [Fact]
    public void A_loop_waits_for_its_opening()
    {
        var source = new AudioSource();
        AudioClip loop = Silence();
        Spawn(source, new MusicPlayer { intro = Silence(), loop = loop });
        // The opening lasts one second: at 0.9 s it is still playing, and 0.2 s more takes it past
        // its end.
        Host.RunSeconds(0.9f);
        Assert.Null(source.Clip);

        Host.RunSeconds(0.2f);
        Assert.Equal((loop, true), (source.Clip, source.Loops));

        static AudioClip Silence() => new("Silence", 1, () => new float[AudioClip.SampleRate]);
    }

    [Fact]
    public void A_height_map_becomes_ground_with_a_metre_to_each_pixel()
    {
        var ground = new MeshRenderer { Mesh = new Mesh([], []), Material = Materials.Lit() };
        Spawn(ground, new MeshFromHeightMap { HeightMap = Texture.Generate(2, 2, _ => Color.White), MaxHeight = 4 });

        // Two pixels a metre apart span one metre. White everywhere gives a flat sheet at the full
        // MaxHeight of 4, hence no height in the size but 4 in the centre.
        Assert.Equal(new Vector3(1, 0, 1), ground.Mesh.Bounds.Size);
        Assert.Equal(4, ground.Mesh.Bounds.Centre.Y, 1e-3);
    }

    [Fact]
    public void On_a_squarer_screen_a_background_grows_and_a_pinned_element_keeps_its_place()
    {
        Screen.Size = new Vector2(1024, 768);
        var pin = new AnchorCenter { _cachePosition = new(30, -20, 0), _cacheSizeDelta = new(200, 80) };
        Element background = Show(new Element("Background", Place.Fill, new ScalerBG()));
        Element pinned = Show(new Element("Pinned", Place.Fill, pin));

        // The screen is 4:3, and 16:9 divided by 4:3 is 4/3.
        Assert.Equal(4 / 3f, background.LocalScale.X, 1e-3);
        Assert.Equal((new Vector2(30, -20), new Vector2(200, 80)), (pinned.AnchoredPosition, pinned.Size));
    }

    [Fact]
    public void A_carousel_moves_on_by_itself_and_wraps_after_its_last_item()
    {
        Element[] items =
            [.. Enumerable.Range(0, 3).Select(i => new Element("Item", Place.Left(400 * i, 0, 400, 200)))];
        SceneObject[] tabs = [.. items.Select(_ => new SceneObject("Tab") { Children = [new("Dot"), new("Mark")] })];
        var content = new Element("Content", Place.Left(0, 0, 1200, 200)) { Children = items };
        var view = new ScrollView { Content = content, IsHorizontal = true };
        var carousel = new ScrollPro { _delayNextItem = 1, _tabs = tabs };
        Show(new Element("Carousel", Place.Centre(0, 0, 400, 200), view, carousel) { Children = [content] });
        // Puts the checks at 1.5, 2.5 and 3.5 s, midway between moves, so a slide has time to
        // finish.
        Host.RunSeconds(0.5f);

        foreach (int expected in (int[])[1, 2, 0])
        {
            Host.RunSeconds(1);
            Assert.Equal(expected, Array.FindIndex(tabs, tab => tab.Children[1].IsActive));
            // The view is centred and as wide as one item, so the current item's centre lies on
            // the screen's.
            Assert.Equal(Screen.Size.X / 2, items[expected].ScreenRect.Centre.X, 1.0);
        }
    }

    [Fact]
    public void A_pivot_turns_while_its_button_is_dragged()
    {
        var pivot = new CameraRotateAroundObject { b = Root };
        Spawn(pivot);
        var surface = new Image { BlocksPointers = true };
        Show(new Element("Area", Place.Fill, surface, new CameraRotateButton { pivot = pivot }));

        Input.Post(new InputEvent.PointerChanged(Pointer.MouseId, Screen.Size / 2, IsDown: true));
        // The press needs a frame of its own, so that the move that follows is a drag.
        Host.RunFrames();
        Input.Post(new InputEvent.PointerMoved(Pointer.MouseId, Screen.Size / 2 + new Vector2(500, 0)));
        Host.RunSeconds(2);

        Assert.InRange(pivot.Object.EulerAngles.Y, 20, 90);
    }

    private void Spawn(params Component[] components)
    {
        Stage.Spawn(new SceneObject("Scripted") { Components = components });
        Host.RunFrames();
    }
}
