using System.Diagnostics;
using SDL;
using Sundrift.Engine.Inputs;

namespace Sundrift.Playtest.FirstDay;

/// <summary>Presses keys on the X display, so that they reach the window by the same way as a player's.</summary>
internal sealed class XKeyboard : IDisposable
{
    private static readonly TimeSpan longestWait = TimeSpan.FromSeconds(30);

    private readonly Process xdotool =
        Process.Start(new ProcessStartInfo("xdotool", "-") { RedirectStandardInput = true })!;

    private readonly HashSet<Key> held = [];

    /// <summary>Returns once the window has the event, so that every machine plays the same game.</summary>
    public void Send(InputEvent.KeyChanged change)
    {
        _ = change.IsDown ? held.Add(change.Key) : held.Remove(change.Key);
        xdotool.StandardInput.WriteLine($"{(change.IsDown ? "keydown" : "keyup")} --delay 0 {NameOf(change.Key)}");
        if (!SpinWait.SpinUntil(() => CountKeysDown() == held.Count, longestWait))
        {
            throw new TimeoutException($"The window never heard of {change}.");
        }
    }

    public void Dispose()
    {
        xdotool.StandardInput.Close();
        xdotool.WaitForExit();
        xdotool.Dispose();
    }

    private static unsafe int CountKeysDown()
    {
        SDL3.SDL_PumpEvents();
        int count;
        var keys = (byte*)SDL3.SDL_GetKeyboardState(&count);
        return count - new ReadOnlySpan<byte>(keys, count).Count((byte)0);
    }

    private static string NameOf(Key key) => key switch
    {
        <= Key.Z => key.ToString().ToLowerInvariant(),
        Key.Space => "space",
        Key.Enter => "Return",
        Key.LeftShift => "Shift_L",
        _ => key.ToString(),
    };
}
