using System.Buffers.Binary;
using System.Diagnostics;
using Sundrift.Desktop.Windowing;

namespace Sundrift.Tests.Desktop;

/// <summary>An X server of a test's own, with a mouse and keyboard to work and a screen to look at.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    // Where things are in the header of the file that the server keeps its screen in.
    private const int BytesPerLineAt = 48;
    private const int ColourCountAt = 76;
    private const int ColourSize = 12;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("sundrift-display-");
    private readonly Process server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display is an X server.");

        // The server picks a free number, and prints it once it is ready.
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Size}x24", "-fbdir", folder.FullName, "-nocursor", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + (server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"Xvfb did not start: {server.StandardError.ReadToEnd()}"));
    }

    public static WindowSize Size => WindowSize.Default;

    public string Name { get; }

    /// <summary>Points count pixels from the top left, as in a screenshot.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", $"{x}", $"{y}", "click", "1");

    /// <summary>Keys go by their X names: "w", "Return", "Shift_L".</summary>
    public void Tap(string key) => Xdotool("key", key);

    public void Xdotool(params string[] arguments)
    {
        using Process tool =
            Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The mean colour of a patch of the screen, as it is now.</summary>
    public Color ColourAt(int x, int y, int width = 1, int height = 1)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Field(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
        int firstPixel = Field(0) + Field(ColourCountAt) * ColourSize;

        Vector4 sum = Vector4.Zero;
        for (int row = y; row < y + height; row++)
        {
            for (int column = x; column < x + width; column++)
            {
                int at = firstPixel + row * Field(BytesPerLineAt) + column * sizeof(int);
                sum += Color.Hex(BitConverter.ToInt32(file, at)).ToVector4();
            }
        }

        return Color.From(sum / (width * height));
    }

    public void Dispose()
    {
        Signals.Send(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
