using Sundrift.Engine.Inputs;
using Sundrift.Vehicles;

namespace Sundrift.Harness.Piloting;

internal enum Pedal
{
    None,
    Gas,
    Nitro,
    Brake,
}

/// <summary>The autopilot's hands on the keyboard.</summary>
internal sealed class DrivingKeys(HeadlessHost host)
{
    /// <summary>Less steering than this is not worth a tap.</summary>
    private const float Slack = 0.015f;

    /// <summary>
    /// A key that has done nothing for this many frames is pressed again: the game has reset its control.
    /// </summary>
    private const int DeadFrames = 4;

    private readonly Dictionary<Key, int> framesIgnored = [];

    /// <summary>
    /// A key is all or nothing, so part of a turn is held by tapping it whenever the steering falls short.
    /// </summary>
    public void Work(CarController car, float steer, Pedal pedal)
    {
        Set(Key.D, steer > Slack && steer > car.SteerInput, isIgnored: car.SteerInput == 0);
        Set(Key.A, steer < -Slack && steer < car.SteerInput, isIgnored: car.SteerInput == 0);
        Set(Key.W, pedal is Pedal.Gas or Pedal.Nitro, isIgnored: car.ThrottleInput == 0);
        Set(Key.S, pedal == Pedal.Brake, isIgnored: car.BrakeInput == 0);
        Set(Key.LeftShift, pedal == Pedal.Nitro, isIgnored: car.BoostInput == CarController.NoBoost);
    }

    public void ReleaseAll()
    {
        foreach (Key key in framesIgnored.Keys.ToArray())
        {
            Set(key, isWanted: false, isIgnored: false);
        }
    }

    private void Set(Key key, bool isWanted, bool isIgnored)
    {
        bool wasDown = framesIgnored.Remove(key, out int frames);
        bool isDown = isWanted && frames < DeadFrames;
        if (isDown)
        {
            framesIgnored[key] = isIgnored ? frames + 1 : 0;
        }

        if (isDown != wasDown)
        {
            host.Keyboard(new InputEvent.KeyChanged(key, isDown));
        }
    }
}
