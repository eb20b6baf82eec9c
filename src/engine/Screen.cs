using Sundrift.Engine.Diagnostics;
using Sundrift.Engine.Graphics;

namespace Sundrift.Engine;

/// <summary>The surface that the game is drawn on. Its points count pixels from the bottom left.</summary>
public static class Screen
{
    private static readonly AppLocal<Vector2> size = new(() => new Vector2(1280, 720));
    private static readonly AppLocal<Action<Texture>?> capture = new();
    private static readonly AppLocal<bool> isPreparing = new();

    /// <summary>Set by the host.</summary>
    public static Vector2 Size
    {
        get => size.Value;
        set => size.Value = Vector2.Max(value, Vector2.One);
    }

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>
    /// Set by the host while it prepares a new scene's shaders and pictures, which a driver that has compiled nothing
    /// yet may take seconds over. A loading screen stays up until it is done, or the scene's first frames would.
    /// </summary>
    public static bool IsPreparing
    {
        get => isPreparing.Value;
        set => isPreparing.Value = value;
    }

    /// <summary>The part that no notch or rounded corner hides, which in a window is all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>Asks for the picture of the next frame that is drawn.</summary>
    public static void Capture(Action<Texture> receive) => capture.Value += receive;

    /// <summary>For the host, once it has drawn. The pixels are read only if they were asked for.</summary>
    public static void ServeCapture(Func<Texture> readPixels)
    {
        if (capture.Value is { } receive)
        {
            capture.Value = null;
            Guarded.Run(readPixels(), receive);
        }
    }
}
