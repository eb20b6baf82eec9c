using Sundrift.Engine.Graphics;
using Sundrift.Engine.Inputs;

namespace Sundrift.World.Testers;

/// <summary>Saves the screen when F9 is pressed, never over an earlier picture.</summary>
public sealed class TakeScreenshot : Component
{
    private int screenshotCount;

    /// <summary>Where the pictures go.</summary>
    public required string Folder { get; init; }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.F9))
        {
            Screen.Capture(Save);
        }
    }

    private void Save(Texture picture)
    {
        string path;
        do
        {
            path = Path.Combine(Folder, $"screenshot{++screenshotCount}.png");
        }
        while (File.Exists(path));

        File.WriteAllBytes(path, ImageFile.EncodePng(picture));
        DebugText.SetST($"Saved {path}");
    }
}
