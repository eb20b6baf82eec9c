namespace Sundrift.Engine.Scenes;

/// <summary>The one instance that a component type offers to the rest of the game, for as long as it lives.</summary>
public static class Published<T>
    where T : class, ISceneMember
{
    private static readonly AppLocal<T?> instance = new();

    public static T? Instance
    {
        get => instance.Value = instance.Value.IfAlive;
        set => instance.Value = value;
    }

    /// <summary>For code that only ever runs in a scene that holds one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
