using Sundrift.Content.Intro;
using Sundrift.Engine.Inputs;
using Sundrift.Harness.Piloting;
using Sundrift.State;

namespace Sundrift.Harness;

/// <summary>Plays the first drive by its hints.</summary>
public static class FirstDrive
{
    /// <param name="host">A game that has loaded the first drive, or is about to.</param>
    /// <param name="atEach">Told of each hint while it is on show.</param>
    public static void PlayIntro(this HeadlessHost host, Action<string>? atEach = null)
    {
        host.RunUntil(() => SceneLoader.ActiveName == SceneNames.Intro);
        Read("HIT THE GAS", "pedals");
        host.Hold(Key.W);
        Read("STEER INTO THE BEND", "steering");
        host.Tap(Key.A);
        DriveUntil("LIGHT THE NITRO", "nitro");
        host.Tap(Key.LeftShift);
        DriveUntil("ANSWER", "call");
        host.Tap(Key.Enter);
        Read("NEXT", "talk");
        Array.ForEach(IntroPlan.Shared.Lines, _ => host.Tap(Key.Enter));
        DriveUntil("COMPLETE!", "complete");

        void DriveUntil(string text, string name)
        {
            host.Drive(new Autopilot(IntroPlan.Road) { Stops = false }, until: () => host.Shows(text));
            Read(text, name);
        }

        void Read(string text, string name)
        {
            host.RunUntil(() => host.Shows(text));
            host.RunSeconds(0.6f);
            atEach?.Invoke(name);
        }
    }
}
