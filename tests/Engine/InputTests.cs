/*
 * Steps a headless host frame by frame and checks the static Input state after presses, releases
 * and a loss of focus.
 */
using Sundrift.Engine.Inputs;

namespace Sundrift.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tap_shorter_than_a_frame_is_held_for_one()
    {
        // Both happen before a frame has run, so the first frame must report the press and hold
        // the release back for the second.
        host.Hold(Key.C);
        host.Release(Key.C);

        host.RunFrames();
        Assert.True(Input.WentDown(Key.C) && Input.IsHeld(Key.C));
        host.RunFrames();
        Assert.True(Input.WentUp(Key.C));
    }

    [Fact]
    public void Losing_focus_releases_keys_and_pointers()
    {
        host.Hold(Key.W);
        Input.Post(new InputEvent.PointerChanged(Pointer.MouseId, Vector2.One, IsDown: true));
        Input.Post(new InputEvent.FocusLost());

        host.RunFrames(2);

        Assert.True(Input.WentUp(Key.W) && Input.Mouse.WentUp);
    }
}
