/*
 * Posts a pointer press when constructed, moves while held and a release on disposal, and runs a
 * frame after each event, so no two of them share one.
 */
using Sundrift.Engine.Inputs;

namespace Sundrift.Harness;

/// <summary>A pointer that is down on the screen until it is disposed of.</summary>
public sealed class Finger : IDisposable
{
    private readonly HeadlessHost host;
    private readonly int id;
    private Vector2 position;

    internal Finger(HeadlessHost host, int id, Vector2 position)
    {
        (this.host, this.id, this.position) = (host, id, position);
        Send(new InputEvent.PointerChanged(id, position, IsDown: true));
    }

    public void MoveTo(Vector2 target, int frames = 1)
    {
        for (int left = frames; left > 0; left--)
        {
            // Covers 1/left of the remaining way, which makes equal steps: over 4 frames that is
            // 1/4, 1/3, 1/2 and then all of it.
            position = Vector2.Lerp(position, target, 1f / left);
            Send(new InputEvent.PointerMoved(id, position));
        }
    }

    public void Dispose() => Send(new InputEvent.PointerChanged(id, position, IsDown: false));

    private void Send(InputEvent inputEvent)
    {
        Input.Post(inputEvent);
        host.RunFrames();
    }
}
