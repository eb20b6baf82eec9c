/*
 * Plays a scripted first visit through a real window, from the intro to a won time trial and a new
 * paint, and leaves the save in the given folder. Run joins the parts: the host's key changes go
 * out through XKeyboard and come back as window events, while one frame in every 30 is drawn. Play
 * holds the script, and its steps depend on their order, since each one starts from the screen
 * that the last one left.
 */
using System.CommandLine;
using Sundrift.Content;
using Sundrift.Desktop.Rendering;
using Sundrift.Desktop.Windowing;
using Sundrift.Engine.Inputs;
using Sundrift.Harness.Piloting;
using Sundrift.World.Events;

namespace Sundrift.Playtest.FirstDay;

/// <summary>A new player's first visit, in a real window and by real keys, on a clock that waits for them.</summary>
internal sealed class FirstDayCommand : Command
{
    private const int FramesToAPicture = 30;
    private const int LongestAdvertisement = 30;

    private readonly Option<DirectoryInfo> dataFolder = new("--data-dir")
    {
        Description = "Where to leave the save, for the game to go on from.",
        HelpName = "DIR",
        Required = true,
    };

    public FirstDayCommand()
        : base("first-day", "Play from the launch to a first win and a new paint, with xdotool at the keyboard.")
    {
        Add(dataFolder);
        SetAction(parsed => Run(parsed.GetRequiredValue(dataFolder)));
    }

    private static void Run(DirectoryInfo dataFolder)
    {
        using var window = new GameWindow(WindowSize.Default);
        using var keyboard = new XKeyboard();
        using var host = new HeadlessHost(() => SundriftGame.Start(new LaunchOptions()));
        var events = new EventPump(window, host.Application);
        Screen.Size = window.PixelSize;
        window.Show();
        // Send returns only when SDL counts as many keys down as are held, so Drain runs after the
        // key has reached the window.
        host.Keyboard = change =>
        {
            keyboard.Send(change);
            events.Drain();
        };

        using (var renderer = new Renderer(window.Gl, takesPhotographs: true))
        {
            int frames = 0;
            host.Draw = () =>
            {
                // The count is tested before it grows, so frames 0, 30, 60 and so on are drawn.
                if (frames++ % FramesToAPicture == 0)
                {
                    renderer.Draw();
                    window.Present();
                }
            };
            Play(host);
        }

        const string Save = "prefs.json";
        // The copy is made while the game is closed for the restart. File.Copy is not told to
        // overwrite, so it throws if the folder already holds save/prefs.json.
        host.Restart(whileClosed: () => File.Copy(
            Path.Combine(host.DataFolder, "save", Save),
            Path.Combine(dataFolder.CreateSubdirectory("save").FullName, Save)));
    }

    private static void Play(HeadlessHost host)
    {
        host.PlayIntro();
        Choose("OK", "DRIVE");
        host.WaitForDrive();

        host.DriveTo(Events.PlanOf(TimeTrialEvent.TypeName, 0).MarkerPosition);
        host.RunUntil(() => host.CanPress("ACCEPT"));
        host.AcceptEvent();
        host.DriveEvent(TimeTrialEvent.TypeName);
        Choose("Claim reward");

        GoBack();
        Choose("FreeRoam/GARAGE", "CLAIM");

        // The rating waits for the daily rewards to close.
        GoBack();
        host.RunUntil(() => host.CanPress("Close"));
        GoBack();
        Choose("GARAGE", "CUSTOMISE", "Cobalt", "Buy");

        void Choose(params string[] controls)
        {
            foreach (string control in controls)
            {
                // A control may appear only as a result of the one before it, so each is awaited
                // by name before it is pressed.
                host.RunUntil(() => host.CanPress(control), what: control);
                host.RunSeconds(0.6f);
                host.PressByKeys(control);
                Settle();
            }
        }

        void GoBack()
        {
            Settle();
            host.Tap(Key.Escape);
            Settle();
        }

        void Settle()
        {
            host.RunSeconds(1);
            // Escape is tapped once for each second that an advertisement stays up. After 30 tries
            // the script goes on even if it is still there.
            for (int tries = 0; host.Advertisement is not null && tries < LongestAdvertisement; tries++)
            {
                host.Tap(Key.Escape);
                host.RunSeconds(1);
            }
        }
    }
}
