/*
 * Drives the camera pivot through posted pointer events, as a mouse would. The constructor builds
 * a clear, full-size surface that catches the pointer and a pivot pitched at 20 degrees; the tests
 * drag across the surface and read the pivot's rotation.
 */
using Sundrift.Engine.Inputs;
using Sundrift.Engine.Ui;
using Sundrift.Garage.Rig;

namespace Sundrift.Tests.Garage;

public sealed class RigTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CameraRotateAround pivot;

    public RigTests()
    {
        var surface = new Image { Color = Color.Clear, BlocksPointers = true };
        pivot = new CameraRotateAround { dragScreen = new DragScreen { img = surface }, enableRotate = true };
        Stage.Spawn(new Element("canvas", new Canvas())).AddChild(
            new Element("drag", Place.Fill, surface, pivot.dragScreen));
        Stage.Spawn(new SceneObject("pivot") { LocalEulerAngles = new Vector3(20, 0, 0), Components = [pivot] });
        host.RunFrames();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// In the first two rows 500 across turns 50 degrees and 250 up adds 15 to the pitch of 20. The
    /// other two run far past the band and stop at its edges; a yaw of -50 reads as 310.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 20, 50)]
    [InlineData(0, -250, 35, 0)]
    [InlineData(0, -5000, 49.9, 0)]
    [InlineData(-500, 5000, 1.1, 310)]
    public void Dragging_orbits_within_the_band_of_pitch(float x, float y, float pitch, float yaw)
    {
        Drag(new Vector2(x, y));

        // Comparing the angle between rotations avoids trouble where Euler angles wrap.
        Assert.Equal(0, pivot.Object.Rotation.AngleTo(Quaternion.FromEuler(pitch, yaw, 0)), 0.2);
    }

    [Fact]
    public void A_drag_cannot_fight_a_turn_to_a_view()
    {
        pivot.enableRotate = false;
        pivot.RotateTo(new Vector3(10, 300, 0));

        Drag(new Vector2(500, 0));

        // A drag that got through would have added 50 degrees to the yaw of 300.
        Assert.Equal(300, pivot.Object.EulerAngles.Y, 0.1);
        Assert.True(pivot.dragScreen.EnableRaycastTarget);
    }

    private void Drag(Vector2 travel)
    {
        Input.Post(new InputEvent.PointerChanged(Pointer.MouseId, Screen.Size / 2, IsDown: true));
        Input.Post(new InputEvent.PointerMoved(Pointer.MouseId, Screen.Size / 2 + travel));
        // Two seconds let the motion settle; the button is not released.
        host.RunSeconds(2);
    }
}
