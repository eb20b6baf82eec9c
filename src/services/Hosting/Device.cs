namespace Sundrift.Services.Hosting;

/// <summary>What the services know of the machine.</summary>
public static class Device
{
    /// <summary>The window in which a point, the unit that advertisements are measured in, is one pixel.</summary>
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <exception cref="InvalidOperationException">The system does not give the machine's name.</exception>
    public static string Id => Environment.MachineName;

    /// <summary>Pixels to a point. It follows the window, as the interface does.</summary>
    public static float Density => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);
}
