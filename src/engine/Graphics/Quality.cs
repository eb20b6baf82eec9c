namespace Sundrift.Engine.Graphics;

/// <summary>What the renderer spends on a picture.</summary>
/// <param name="Name">The name of the level.</param>
/// <param name="Reach">Scales every distance at which detail is dropped.</param>
/// <param name="IsRich">Adds sharp and moving shadows, and whatever shaders keep under <c>RICH</c>.</param>
/// <param name="SmoothsEdges">Runs a cheap filter over the finished picture.</param>
/// <param name="Samples">Multisampling, or 0.</param>
public sealed record Quality(string Name, float Reach, bool IsRich, bool SmoothsEdges, int Samples = 0)
{
    private static readonly AppLocal<int> level = new(() => 1);

    public static IReadOnlyList<Quality> Levels { get; } =
    [
        new("Low", Reach: 0.5f, IsRich: false, SmoothsEdges: false),
        new("Medium", Reach: 1, IsRich: true, SmoothsEdges: true),
        new("High", Reach: 1.5f, IsRich: true, SmoothsEdges: true),
        new("Ultra", Reach: 2, IsRich: true, SmoothsEdges: false, Samples: 4),
    ];

    /// <summary>The index of the level in use.</summary>
    public static int Level
    {
        get => level.Value;
        set => level.Value = Math.Clamp(value, 0, Levels.Count - 1);
    }

    public static Quality Current => Levels[Level];
}
